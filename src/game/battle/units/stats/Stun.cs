namespace TowerDefense.Game;

public sealed class Stun(float c = 0, float dur = 0)
{
    public float chance = c;
    public float duration = dur;

    public bool IsValid() => duration > 0 && chance > 0;

    /// <summary>Rolls the dice, unless there is no stun to roll for.</summary>
    public bool IsApplicable() => duration > 0 && Dice.Fraction() < chance;

    public Stun Clone() => (Stun)MemberwiseClone();
}
