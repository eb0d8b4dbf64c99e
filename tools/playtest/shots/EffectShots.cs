namespace TowerDefense.Playtest;

/// <summary>The atom at its height, in the middle of a busy battle.</summary>
internal sealed class EffectShots : IShotGroup
{
    public IEnumerable<Shot> Shots => [new("effect-atom", DropAtom)];

    private static void DropAtom(HeadlessHost host)
    {
        BusyLevel.Play(host);
        var middlemost = Scenes.FindAll<UnitCreep>().Select(creep => creep.Transform.Position).MinBy(position => (position - new Vector3(0, 0, -4)).Length());
        AbilityManager.GetInstance().ActivateAbility(AbilityManager.GetAbilityList()[(int)AbilityKind.Atom], middlemost);
        host.Run(Effects.AtomDelay + 0.75f);
    }
}
