/*
 * Puts the ability bar and first-person overlay on every level's canvas, and the perk screen only
 * where perks exist.
 */
namespace TowerDefense.Content;

/// <summary>The panels of the player's powers.</summary>
public static class PowerPanels
{
    public static void Build(SceneObject canvas, Level level)
    {
        AbilityBar.Build(canvas);
        FirstPersonOverlay.Build(canvas, touch: Input.UsingTouch);
        if (level.HasPerks)
        {
            PerkScreen.Build(canvas, level.RemembersPerks);
        }
    }
}
