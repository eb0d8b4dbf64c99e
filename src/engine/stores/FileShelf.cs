using System.Text;

namespace TowerDefense.Engine;

/// <summary>A file that is whole whenever the program dies, with the version before it kept at its side.</summary>
public sealed class FileShelf(string path) : IShelf
{
    // Set when a file could be neither read nor moved: writing would then destroy what may be the only copy.
    private bool locked;

    private string LastGood => path + ".good";

    public Shelved Read(Func<string, bool> isSound)
    {
        string? newest = null;
        foreach (var file in (string[])[path, LastGood])
        {
            var text = ReadText(file);
            if (text is not null && isSound(text))
            {
                if (file == LastGood)
                {
                    Log.Warning($"The last good version of {path} takes its place.");
                    Write(text);
                }

                return new(text, IsSound: true);
            }

            newest ??= text;
            if (File.Exists(file))
            {
                SetAside(file);
            }
        }

        return new(newest, IsSound: newest is null);
    }

    public bool Write(string text, bool replacedIsGood = true)
    {
        if (locked)
        {
            Log.Warning($"{path} is not written, since the unreadable file there could not be set aside.");
            return false;
        }

        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var fresh = path + ".new";
            using (var file = File.Create(fresh))
            {
                file.Write(Encoding.UTF8.GetBytes(text));
                file.Flush(flushToDisk: true);
            }

            if (File.Exists(path) && replacedIsGood)
            {
                File.Replace(fresh, path, LastGood);
            }
            else
            {
                File.Move(fresh, path, overwrite: true);
            }

            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} could not be written; play goes on from memory. {fault.Message}");
            return false;
        }
    }

    /// <summary>None when the file is missing or cannot be opened.</summary>
    private static string? ReadText(string file)
    {
        if (!File.Exists(file))
        {
            return null;
        }

        try
        {
            return File.ReadAllText(file);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{file} could not be opened. {fault.Message}");
            return null;
        }
    }

    private void SetAside(string file)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.damaged-{number.Text()}").First(name => !Path.Exists(name));
        try
        {
            File.Move(file, aside);
            Log.Warning($"{file} cannot be read, and is set aside as {aside}.");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            locked = true;
            Log.Warning($"{file} can be neither read nor set aside. {fault.Message}");
        }
    }
}
