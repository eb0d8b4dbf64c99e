/*
 * Carries out an ability once its delay has passed. ApplyAbilityEffect settles who is reached,
 * either the picked unit or all units in the area, then runs Harm over them before Help. Both take
 * one effect record, worked out a single time, but the dice are rolled anew for each unit.
 */
namespace TowerDefense.Game;

public partial class AbilityManager
{
    /// <summary>After the ability's delay, harms the creeps and helps the towers that it reaches. A picked unit gets both.</summary>
    public IEnumerator<Wait> ApplyAbilityEffect(Ability ab, Vector3 pos, Unit? tgtUnit = null)
    {
        // Must be read before the wait, as it is the mark that the unit is compared with
        // afterwards.
        var life = tgtUnit?.Owner.Activation;
        yield return Wait.Seconds(ab.effectDelay);

        // A picked creep may have died meanwhile, and even have come out of the pool again as another.
        var isPicked = tgtUnit != null && !tgtUnit.destroyed && tgtUnit.Owner.ActiveInScene && tgtUnit.Owner.Activation == life;
        // If the picked unit is gone, the ability still lands on the area around the position.
        List<Unit> reached = isPicked ? [tgtUnit!] : UnitsInArea(ab, pos);
        // Worked out after the delay, so it uses the perk bonuses in force when the effect lands.
        var effect = ab.GetActiveEffect();
        foreach (var unit in reached.Where(unit => isPicked || unit.isCreep))
        {
            Harm(unit, effect);
        }

        foreach (var unit in reached.Where(unit => isPicked || unit.isTower))
        {
            Help(unit, effect);
        }
    }

    private static List<Unit> UnitsInArea(Ability ability, Vector3 centre)
    {
        // Without a target the radius is infinite, and the centre no longer matters.
        var radius = ability.requireTargetSelection ? ability.GetAOERadius() : float.PositiveInfinity;
        // A mask with one bit for each layer. It includes the GetLayerCreepF layer, which
        // single-unit picking leaves out.
        var layers = 1 << Korvath.GetLayerTower() | 1 << Korvath.GetLayerCreep() | 1 << Korvath.GetLayerCreepF();
        return [.. Physics.Overlap(centre, radius, layers).Select(collider => collider.Bearer<Unit>()).OfType<Unit>()];
    }

    private static void Harm(Unit unit, AbilityEffect effect)
    {
        if (!unit.destroyed && effect.damageMax > 0)
        {
            unit.ApplyDamage(Dice.Between(effect.damageMin, effect.damageMax));
        }

        // Checked again because the damage just dealt may have destroyed the unit, which must then
        // get no stun, slow or damage over time.
        if (unit.destroyed)
        {
            return;
        }

        // A chance of 0.3 stuns when the roll comes out below 0.3.
        if (effect.Stuns && Dice.Fraction() < effect.stunChance)
        {
            unit.ApplyStun(effect.duration);
        }

        if (effect.slow.IsValid())
        {
            unit.ApplySlow(effect.slow);
        }

        if (effect.dot.GetTotalDamage() > 0)
        {
            unit.ApplyDot(effect.dot);
        }
    }

    private static void Help(Unit unit, AbilityEffect effect)
    {
        // A picked unit passes through Harm first and may not have survived it.
        if (unit.destroyed)
        {
            return;
        }

        Buff(unit.ABBuffDamage, effect.damageBuff);
        Buff(unit.ABBuffRange, effect.rangeBuff);
        Buff(unit.ABBuffCooldown, effect.cooldownBuff);
        if (effect.HPGainMax > 0)
        {
            unit.RestoreHP(Dice.Between(effect.HPGainMin, effect.HPGainMax));
        }

        void Buff(Action<float, float> apply, float fraction)
        {
            if (effect.duration > 0 && fraction > 0)
            {
                apply(fraction, effect.duration);
            }
        }
    }
}
