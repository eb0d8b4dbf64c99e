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
            PerkScreen.Build(canvas);
        }

        // A refused purchase is told in the message lines, so they lie over the perk screen.
        canvas.Gather<UIMessage>().ForEach(lines => lines.Transform.MakeLastChild());
    }
}
