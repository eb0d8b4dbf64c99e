using System.Text;

namespace TowerDefense.Engine;

/// <summary>A file that is whole whenever the program dies, with the version before it kept at its side.</summary>
public sealed class FileShelf(string path) : IShelf
{
    // Set when a file could be neither read nor moved: writing would then destroy what may be the only copy.
    private bool locked;

    private string LastGood => path + ".good";

    public string? Read(Func<string, bool> isSound)
    {
        if (ReadOrSetAside(path, isSound) is { } text)
        {
            return text;
        }

        var restored = ReadOrSetAside(LastGood, isSound);
        if (restored is not null)
        {
            Log.Warning($"The last good version of {path} takes its place.");
            Write(restored);
        }

        return restored;
    }

    public void Write(string text)
    {
        if (locked)
        {
            Log.Warning($"{path} is not written, since the unreadable file there could not be set aside.");
            return;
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

            if (File.Exists(path))
            {
                File.Replace(fresh, path, LastGood);
            }
            else
            {
                File.Move(fresh, path);
            }
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} could not be written; play goes on from memory. {fault.Message}");
        }
    }

    private string? ReadOrSetAside(string file, Func<string, bool> isSound)
    {
        if (!File.Exists(file))
        {
            return null;
        }

        try
        {
            if (File.ReadAllText(file) is var text && isSound(text))
            {
                return text;
            }
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{file} could not be opened. {fault.Message}");
        }

        SetAside(file);
        return null;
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
