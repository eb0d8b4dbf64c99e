/*
 * Waits one second from the first frame, then reads the record once and fills the panel, so later
 * changes to the record do not show.
 */
namespace TowerDefense.Game;

/// <summary>Fills the VIP panel with the player's level, points and badge.</summary>
public sealed class CheckVipPopup : Component
{
    public Sprite[] VipSpriteList = [];
    public Image VipImage = null!;
    public Label VipText = null!;
    public Label VipPointTxt = null!;

    protected override void OnFirstFrame() => Run(FillRoutine());

    private IEnumerator<Wait> FillRoutine()
    {
        yield return Wait.Seconds(1);
        var record = new MyUserData().LoadUserData();
        VipPointTxt.Text = record.KeyVipPoint.Text();
        VipText.Text = "VIP - " + record.KeyVipLv.Text();
        // Badge clamps the level to 0 to 7, hence eight sprites.
        VipImage.Sprite = VipControl.Badge(VipSpriteList, record.KeyVipLv);
    }
}
