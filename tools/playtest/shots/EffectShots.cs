namespace TowerDefense.Playtest;

/// <summary>The abilities at their height, in the middle of a busy battle.</summary>
internal sealed class EffectShots : IShotGroup
{
    public IEnumerable<Shot> Shots =>
    [
        new("effect-atom", host => Unleash(host, Region.Canyon, AbilityKind.Atom, Effects.AtomDelay + 0.62f)),
        new("effect-frost-field", host => Unleash(host, Region.Meadow, AbilityKind.FrostField, 0.6f)),
        new("effect-overdrive", host => Unleash(host, Region.CrystalNight, AbilityKind.Overdrive, 0.4f)),
    ];

    private static void Unleash(HeadlessHost host, Region region, AbilityKind kind, float seconds)
    {
        BusyBattle.Play(host, region);
        var middlemost = Scenes.FindAll<UnitCreep>().Select(creep => creep.Transform.Position).MinBy(position => position.Length());
        AbilityManager.AddNewAbility(Abilities.Records()[(int)kind]);
        var ability = AbilityManager.GetAbilityList().First(ability => ability.ID == (int)kind);
        AbilityManager.GetInstance().ActivateAbility(ability, ability.requireTargetSelection ? middlemost : default);
        host.Run(seconds);
    }
}
