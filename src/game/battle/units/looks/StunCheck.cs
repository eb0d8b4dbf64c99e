namespace TowerDefense.Game;

/// <summary>Shows a creep's stun, slow and shield on it. It sits on a child of the creep's object.</summary>
public sealed class StunCheck : Component
{
    private static readonly Color SlowedTint = new(38 / 255f, 183 / 255f, 1);

    public UnitCreep MainCreep = null!;
    public SceneObject StunFx = null!;
    public SceneObject? ShieldFx;

    /// <summary>The creep's body.</summary>
    public Renderer CreepSprite = null!;

    [NotCopied]
    private (bool Stunned, bool Shielded, bool Slowed)? shown;

    protected override void OnFirstFrame() => MainCreep = Transform.Parent!.Owner.Require<UnitCreep>();

    protected override void OnFrame()
    {
        var (stunned, shielded, slowed) = (MainCreep.stunned, MainCreep.shield >= 1, MainCreep.slowMultiplier < 1);
        if (shown != (stunned, shielded, slowed))
        {
            shown = (stunned, shielded, slowed);
            StunFx.Active = stunned;
            ShieldFx?.Active = shielded;
            CreepSprite.Material.Color = slowed ? SlowedTint : Color.White;
        }
    }
}
