namespace TowerDefense.Playtest;

/// <summary>Holds the abilities back until creeps are getting through, and then aims them at the thickest of it.</summary>
internal static class Commander
{
    public static void UseAbilities(List<UnitCreep> creeps, Builder builder)
    {
        if (!AbilityManager.IsOn() || creeps.Count == 0)
        {
            return;
        }

        // A creep is getting through when it has a larger share of its health left than of the fire to pass.
        var breaking = creeps.FindAll(creep => builder.Forecast.FireAhead(creep) is < 0.5f and var ahead && creep.HP / creep.GetFullHP() > 1.5f * ahead);
        foreach (var ability in AbilityManager.GetAbilityList().Where(ability => breaking.Count > 0 && ability.IsAvailable() == "").OrderByDescending(ability => ability.cost))
        {
            if (Aim(ability, breaking, creeps, builder) is { } unit)
            {
                AbilityManager.GetInstance().ActivateAbility(ability, ability.requireTargetSelection ? unit.Transform.Position : default, ability.singleUnitTargeting ? unit : null);
                return;
            }
        }
    }

    private static Unit? Aim(Ability ability, List<UnitCreep> breaking, List<UnitCreep> creeps, Builder builder)
    {
        if (ability.singleUnitTargeting)
        {
            return ability.targetType == Ability._TargetType.Friendly
                ? builder.Standing.Where(tower => tower != null && !tower.destroyed && tower.target is not null).MaxBy(tower => tower.value[0])
                : breaking.Where(creep => !creep.flying).MaxBy(creep => creep.lifeCost);
        }

        // A strike can wait for a crowd or for the last moment; a boost or a slow needs towers that are still in reach.
        var strikes = ability.effect.damageMax > 0;
        var ready = breaking.FindAll(creep => builder.Forecast.FireAhead(creep) is var ahead && (strikes ? ahead < 0.2f || breaking.Count > 4 : ahead > 0.08f));
        return ready.MaxBy(centre => creeps
            .Where(creep => Vector3.Distance(creep.Transform.Position, centre.Transform.Position) < ability.GetAOERadius())
            .Sum(creep => creep.lifeCost * (breaking.Contains(creep) ? 3 : 1)));
    }
}
