namespace TowerDefense.Playtest;

/// <summary>Pictures that belong together. The shots command finds every class of this kind by itself.</summary>
public interface IShotGroup
{
    IEnumerable<Shot> Shots { get; }
}
