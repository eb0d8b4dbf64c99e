namespace TowerDefense.Desktop;

/// <summary>The machine lacks something that the game needs. The message is one line, for the player.</summary>
public sealed class CannotStartException(string message) : Exception(message.ReplaceLineEndings(" "));
