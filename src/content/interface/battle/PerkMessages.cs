namespace TowerDefense.Content;

/// <summary>
/// While the perk menu is open, lets the message lines stand just above its purchase button, which is what they answer,
/// rather than over the titles of its branches.
/// </summary>
internal sealed class PerkMessages : Component
{
    // Canvas units above the requirement line at which the first message line begins: room for two.
    private const float Lift = 96;

    private Vector2? home;

    protected override void OnAfterFrame()
    {
        home ??= Owner.Rect.Offset;
        if (UIPerkMenu.IsOn() && UIPerkMenu.instance.lbPerkReq.Owner.Rect is { } requirement)
        {
            var area = requirement.ScreenArea;
            Transform.Position = new Vector3(area.Centre.X, area.Max.Y + Lift / UIMainControl.GetScaleFactor(), 0);
        }
        else if (Owner.Rect.Offset != home)
        {
            Owner.Rect.Offset = home.Value;
        }
    }
}
