namespace TowerDefense.Playtest;

/// <summary>One picture: <paramref name="Arrange"/> plays a fresh run of the game up to the moment at which it is taken.</summary>
public sealed record Shot(string Name, Action<HeadlessHost> Arrange, int Width = 1600, int Height = 900);
