/*
 * Writes an ability's tooltip from the same bonus-adjusted effect that AbilityManager applies.
 * GetDesp returns the custom text if there is one; otherwise the local functions Line and Buff
 * append to the shared text in a fixed order. Whether the ability needs a target chooses between
 * the two wordings of each line.
 */
namespace TowerDefense.Game;

public partial class Ability
{
    /// <summary>The tooltip: one line for each thing that the ability does, with the perk bonuses counted in.</summary>
    public string GetDesp()
    {
        if (useCustomDesp)
        {
            return desp;
        }

        var active = GetActiveEffect();
        var seconds = active.duration.Text() + "s";
        var overTime = active.dot.GetTotalDamage();
        var text = "";

        Line(active.damageMax > 0, "Deals " + Span(active.damageMin, active.damageMax), " to hostile target in range", " to all hostile on the map");
        Line(active.Stuns, Percent(active.stunChance), " chance to stun hostile target for ", " chance to stun all hostile on the map for ", seconds);
        Line(active.slow.IsValid(), "", "Slows hostile target down for ", "Slows all hostile on the map down for ", seconds);
        Line(overTime > 0, "Deals " + overTime.Text(0), " to hostile target over ", " to all hostile on the map over ", seconds);
        Line(active.HPGainMax > 0, "Restore " + Span(active.HPGainMin, active.HPGainMax), " of friendly target HP", " of all tower HP");
        Buff(active.damageBuff, "Increase friendly target damage by ", "Increase all towers damage by ");
        Buff(active.rangeBuff, "Increase friendly target range by ", "Increase all towers range by ");
        Buff(active.cooldownBuff, "Decrease friendly target cooldown by ", "Decrease all towers cooldown by ");
        return text;

        // Makes the same test as AbilityManager's Help, so a buff that would not be applied is not
        // listed.
        void Buff(float fraction, string picked, string wholeMap) =>
            Line(active.duration > 0 && fraction > 0, "", picked, wholeMap, Percent(fraction));

        // With a stun chance of 0.3 and a target to pick, the line is lead "30%", then the picked
        // wording, then the seconds. Each line ends in a line break, and if none applies the
        // tooltip is empty.
        void Line(bool applies, string lead, string picked, string wholeMap, string tail = "")
        {
            if (applies)
            {
                text += lead + (requireTargetSelection ? picked : wholeMap) + tail + "\n";
            }
        }
    }

    // The shop's upgrades leave the atom's two ends the wrong way round.
    private static string Span(float one, float other) => MathF.Min(one, other).Text() + "-" + MathF.Max(one, other).Text();

    /// <summary>
    /// A fraction of 0.25 becomes "25%".
    /// </summary>
    private static string Percent(float fraction) => (fraction * 100).Text(0) + "%";
}
