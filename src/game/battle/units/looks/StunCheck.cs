namespace TowerDefense.Game;

/// <summary>
/// Shows a creep's stun, slow and shield on it. It sits on a child of the creep's object, and its creep tells it in every frame
/// what there is to show, so that a crowd is not visited twice a frame.
/// </summary>
public sealed class StunCheck : Component
{
    private static readonly Color SlowedTint = new(38 / 255f, 183 / 255f, 1);

    public UnitCreep MainCreep = null!;
    public SceneObject StunFx = null!;
    public SceneObject? ShieldFx;

    /// <summary>Shown while the creep is slowed, beside the tint of its body.</summary>
    public SceneObject? SlowFx;

    /// <summary>The creep's body.</summary>
    public Renderer CreepSprite = null!;

    /// <summary>The body's colour while it is not slowed.</summary>
    public Color RestTint = Color.White;

    /// <summary>Answers false, and shows nothing, while the marks are not in the scene.</summary>
    public bool Show(bool stunned, bool shielded, bool slowed)
    {
        if (!IsLive)
        {
            return false;
        }

        StunFx.Active = stunned;
        ShieldFx?.Active = shielded;
        SlowFx?.Active = slowed;
        CreepSprite.Material.Color = slowed ? SlowedTint : RestTint;
        return true;
    }

    protected override void OnFirstFrame()
    {
        MainCreep = Transform.Parent!.Owner.Require<UnitCreep>();
        MainCreep.ShowStatusOn(this);
    }
}
