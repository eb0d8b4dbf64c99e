namespace TowerDefense.Playtest;

/// <summary>
/// Paints the game's mark into the program's icon files, which the builds take from the repository: the Windows and the
/// macOS icon, and the picture that the Linux build's menu entry shows.
/// </summary>
internal static class IconRun
{
    public static int Run(string[] arguments)
    {
        if (arguments is not [var folder])
        {
            return Program.Usage();
        }

        Directory.CreateDirectory(folder);
        foreach (var (name, bytes) in new[]
        {
            ("Korvath.ico", IconFiles.Ico(LogoMark.Picture)),
            ("Korvath.icns", IconFiles.Icns(LogoMark.Picture)),
            ("Korvath.png", IconFiles.Png(LogoMark.Picture(IconFiles.LinuxSize))),
        })
        {
            var path = Path.Combine(folder, name);
            File.WriteAllBytes(path, bytes);
            Console.WriteLine($"{path}  {(bytes.Length / 1024f).Text(0)} KB");
        }

        return 0;
    }
}
