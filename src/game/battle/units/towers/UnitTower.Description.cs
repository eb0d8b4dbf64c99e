/*
 * Builds the text that describes a tower's stats. GetDespStats prefers the stat's custom text and
 * otherwise chooses by tower type: a fixed line, the support bonuses, or damage followed by
 * effects. The small helpers return an empty string for whatever does not apply, so the parts can
 * simply be joined.
 */
namespace TowerDefense.Game;

public sealed partial class UnitTower
{
    /// <summary>The tower's numbers as the panels show them, buffs and perks included.</summary>
    public string GetDespStats() => ActiveStat.useCustomDesp ? ActiveStat.desp : type switch
    {
        _TowerType.Resource => "Regenerate resource overtime",
        _TowerType.Support => DescribeSupport(GetBuff()),
        _ when DealDamage() => Paragraph(DescribeDamage()) + DescribeEffects(),
        _ => "",
    };

    private static string Paragraph(string text) => text.Length > 0 ? text + "\n" : "";

    /// <summary>
    /// The text is an argument, so it is built even when the condition is false.
    /// </summary>
    private static string When(bool condition, string text) => condition ? text : "";

    private static string Percent(float share) => (share * 100).Text(0) + "%";

    private static string Bonus(string label, float share) => When(share > 0, label + Percent(share));

    private static string Chance(float share, string deed) => When(share > 0, $"\n{Percent(share)} Chance to {deed}");

    private static string DescribeSupport(Buff buff)
    {
        var bonuses = Bonus("Damage Buff: ", buff.damageBuff)
            + Bonus("\nCooldown Buff: ", buff.cooldownBuff)
            + Bonus("\nRange Buff: ", buff.rangeBuff)
            + Bonus("\nCritical Buff: ", buff.criticalBuff)
            + Bonus("\nHit Buff: ", buff.hitBuff)
            + Bonus("\nDodge Buff: ", buff.dodgeBuff);
        // Regeneration below 1 is turned into whole points: 0.25 reads as 1HP every 4s, while 3
        // reads as 3HP every 1s. At 0 the float division gives infinity rather than an exception,
        // and the line is dropped below.
        var (amount, interval) = buff.regenHP < 1 ? (1, 1 / buff.regenHP) : (buff.regenHP, 1f);
        return Paragraph(bonuses) + When(buff.regenHP > 0, $"\nRegen {amount.Text(0)}HP every {interval.Text(0)}s");
    }

    private string DescribeDamage()
    {
        var (min, max) = (GetDamageMin(), GetDamageMax());
        // A minimum of 5 and a maximum of 6 read as 5-6; equal values show one number. A mine has
        // no cooldown line, as it goes off once.
        return When(max > 0, "Damage:\t\t " + When(min != max, min.Text(0) + "-") + max.Text(0))
            + When(GetAOERadius() > 0, " (AOE)")
            + When(type != _TowerType.Mine, $"\nCooldown:\t {GetCooldown().Text(1)}s");
    }

    private string DescribeEffects()
    {
        var (stun, slow, dot, kill) = (GetStun(), GetSlow(), GetDot(), GetInstantKill());
        return Chance(GetCritChance(), "score critical hit")
            + When(stun.IsValid(), Chance(stun.chance, "stuns target"))
            + When(slow.IsValid(), $"\nSlows target for {slow.duration.Text(1)} seconds")
            + When(dot.GetTotalDamage() > 0, $"\nDamage target by {dot.GetTotalDamage().Text(0)} over {dot.duration.Text(0)}s")
            + When(DamageShieldOnly(), "\nDamage target's shield only")
            + Chance(GetShieldBreak(), "break shield")
            + Chance(GetShieldPierce(), "pierce shield")
            + When(kill.IsValid(), Chance(kill.chance, "kill target instantly"));
    }
}
