namespace TowerDefense.Content;

/// <summary>
/// Keeps the damage that no shop upgrade raises in step with the creeps, whose health grows many times over from level
/// to level and from wave to wave. It grows a little slower than they do, so that late battles are still won by towers.
/// </summary>
public sealed class Calibration : Component
{
    private const float Growth = 0.85f;

    private (int Wave, int Abilities, int Weapons) calibratedFor;

    /// <summary>Multiplies the authored damage. It never falls, so an easy wave takes nothing away.</summary>
    public float Factor { get; private set; } = 1;

    protected override void OnFrame()
    {
        var now = (Wave: SpawnManager.GetCurrentWaveID(), AbilityManager.GetAbilityCount(), FPSControl.instance.weaponList.Count);
        if (now == calibratedFor)
        {
            return;
        }

        calibratedFor = now;
        Factor = MathF.Max(Factor, MathF.Pow(Toughness(now.Wave), Growth));
        AbilityManager.GetAbilityList().FindAll(ability => ability.ID > (int)AbilityKind.Atom).ForEach(Calibrate);
        FPSControl.instance.weaponList.ForEach(Calibrate);
    }

    // That of the wave's middle squad, so that neither a boss nor its fodder sets the measure.
    private static float Toughness(int waveID)
    {
        var waves = SpawnManager.instance.waveList;
        var squads = (waves.Find(wave => wave.waveID == waveID) ?? waves.FirstOrDefault())?.subWaveList ?? [];
        var factors = squads.Where(squad => squad.unit != null).Select(squad => squad.overrideHP / squad.unit!.Require<UnitCreep>().defaultHP).Order().ToList();
        return MathF.Max(1, factors.ElementAtOrDefault((factors.Count - 1) / 2));
    }

    private void Calibrate(Ability ability)
    {
        var authored = Game.Korvath.GetDBAbility(ability.ID)!.effect;
        (ability.effect.damageMin, ability.effect.damageMax) = (Scaled(authored.damageMin), Scaled(authored.damageMax));
        ability.effect.dot.value = Scaled(authored.dot.value);
    }

    private void Calibrate(FPSWeapon weapon)
    {
        var authored = Game.Korvath.GetDBFpsWeapon(weapon.prefabID)!.stats[0];
        (weapon.stats[0].damageMin, weapon.stats[0].damageMax) = (Scaled(authored.damageMin), Scaled(authored.damageMax));
    }

    private float Scaled(float damage) => MathF.Round(damage * Factor);
}
