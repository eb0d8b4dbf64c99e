namespace TowerDefense.Content;

/// <summary>The numbers that make a level easy or hard. The game's own wave scaling comes on top of them.</summary>
/// <param name="Toughness">Multiplies the health and shield of every creep.</param>
/// <param name="Climb">Multiplies them again in the last wave; the waves before it lead up to that by equal factors.</param>
/// <param name="Gold">At the start.</param>
/// <param name="Bounty">Gold for each wave cleared, which the wave scaling doubles.</param>
public sealed record Difficulty(
    [MayBe(Above = 0)] float Toughness,
    [MayBe(AtLeast = 1)] float Climb,
    [MayBe(AtLeast = 0)] int Gold,
    [MayBe(AtLeast = 0)] int Bounty)
{
    /// <summary>The factor on health and shield in a wave, counted from 0.</summary>
    public float ToughnessIn(int wave, int waves) => Toughness * MathF.Pow(Climb, wave / MathF.Max(1, waves - 1));
}
