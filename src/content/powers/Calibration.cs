namespace TowerDefense.Content;

/// <summary>
/// Keeps the damage that no shop upgrade raises in step with the creeps, whose health grows many times over from level
/// to level and from wave to wave. It grows a little slower than they do, so that late battles are still won by towers.
/// </summary>
public sealed class Calibration : Component
{
    private const float Growth = 0.85f;

    private (int Wave, int Abilities, int Weapons) calibratedFor = (int.MinValue, 0, 0);

    // It never falls, so that an easy wave takes nothing away.
    private float factor;

    protected override void OnFrame()
    {
        var now = (Wave: SpawnManager.GetCurrentWaveID(), AbilityManager.GetAbilityCount(), FPSControl.instance.weaponList.Count);
        if (now == calibratedFor)
        {
            return;
        }

        calibratedFor = now;
        factor = MathF.Max(factor, MathF.Pow(Toughness(now.Wave), Growth));
        AbilityManager.GetAbilityList().FindAll(ability => ability.ID > (int)AbilityKind.Atom).ForEach(Calibrate);
        FPSControl.instance.weaponList.ForEach(Calibrate);
    }

    // That of the wave's middle squad, so that neither a boss nor its fodder sets the measure.
    private static float Toughness(int waveID)
    {
        var waves = SpawnManager.instance.waveList;
        var squads = (waves.Find(wave => wave.waveID == waveID) ?? waves.FirstOrDefault())?.subWaveList ?? [];
        var factors = squads
            .Where(squad => squad.unit != null && squad.overrideHP > 0)
            .Select(squad => squad.overrideHP / squad.unit!.Require<UnitCreep>().defaultHP)
            .Order()
            .ToList();
        return factors.Count > 0 ? factors[(factors.Count - 1) / 2] : 1;
    }

    private void Calibrate(Ability ability)
    {
        var authored = Korvath.GetDBAbility(ability.ID)!.effect;
        (ability.effect.damageMin, ability.effect.damageMax) = (Scaled(authored.damageMin), Scaled(authored.damageMax));
        ability.effect.dot.value = Scaled(authored.dot.value);
    }

    private void Calibrate(FPSWeapon weapon)
    {
        var authored = Korvath.GetDBFpsWeapon(weapon.prefabID)!.stats[0];
        (weapon.stats[0].damageMin, weapon.stats[0].damageMax) = (Scaled(authored.damageMin), Scaled(authored.damageMax));
    }

    private float Scaled(float damage) => MathF.Round(damage * factor);
}
