namespace TowerDefense.Content;

/// <summary>
/// While the perk menu is open, lets the message lines stand just above its purchase button, which is what they answer, rather
/// than over the titles of its branches: they rise from above the price and its requirement, the newest on top.
/// </summary>
internal sealed class PerkMessages : Component
{
    // Canvas units between the requirement line and the lowest message line.
    private const float Lift = 6;

    private Vector2? home;

    protected override void OnAfterFrame()
    {
        home ??= Owner.Rect.Offset;
        var inMenu = UIPerkMenu.IsOn();
        Require<RowLayout>().Alignment = inMenu ? Anchor.Bottom : Anchor.Top;
        if (inMenu)
        {
            var area = UIPerkMenu.instance.lbPerkReq.Owner.Rect.ScreenArea;
            Transform.Position = new Vector3(area.Centre.X, area.Max.Y + Lift / UIMainControl.GetScaleFactor(), 0);
        }
        else if (Owner.Rect.Offset != home)
        {
            Owner.Rect.Offset = home.Value;
        }
    }
}
