namespace TowerDefense.Playtest;

/// <summary>The game has come to a state that it must never be in.</summary>
internal sealed class BrokenRuleException(string message) : Exception(message)
{
    public static void Unless(bool holds, string complaint)
    {
        if (!holds)
        {
            throw new BrokenRuleException(complaint);
        }
    }
}
