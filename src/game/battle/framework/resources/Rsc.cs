namespace TowerDefense.Game;

/// <summary>A kind of resource and an amount of it.</summary>
public sealed class Rsc : KorvathItem
{
    public int value;

    public Rsc Clone() => (Rsc)MemberwiseClone();

    public bool IsMatch(Rsc rsc) => rsc.ID == ID && rsc.name == name && rsc.icon == icon;
}
