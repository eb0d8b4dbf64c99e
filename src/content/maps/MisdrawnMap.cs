namespace TowerDefense.Content;

/// <summary>A map whose picture cannot be played, told with what is wrong and how to mend it.</summary>
public sealed class MisdrawnMap(string title, string how, string fix) : FormatException($"The map '{title}' is misdrawn, as {how}: {fix}.")
{
    public string How => how;

    public string Fix => fix;
}
