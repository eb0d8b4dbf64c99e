namespace TowerDefense.Game;

public sealed partial class MachineScript
{
    public const int RatingReward = 1000;

    /// <summary>The store page's address, less the program's identifier at its end; empty while there is no such page.</summary>
    public string StorePage = "";

    public bool StarRate;
    public Label RateTxt = null!;
    public Button RateBtn = null!;

    /// <summary>Points at the rate button until the player has used it.</summary>
    public SceneObject RateArrow = null!;

    public Label CheckInternet = null!;

    /// <summary>False for the screen's first second, in which the rate button does nothing.</summary>
    public bool internetStatus = true;

    public void RateFc()
    {
        if (!internetStatus || _myUserData.LoadUserData().KeyRate)
        {
            return;
        }

        if (StorePage.Length > 0)
        {
            Application.OpenWebPage(StorePage + Application.Identifier);
        }

        _myUserData.Change(record =>
        {
            record.KeyRate = true;
            CoinWallet.AddCoins(RatingReward);
        });
        checkRateFc();
    }

    public void checkRateFc()
    {
        var rated = _myUserData.LoadUserData().KeyRate;
        RateBtn.Interactable = RateArrow.Active = !rated;
        RateTxt.Text = rated ? "Thanks you\nHave Fun!" : "Help Us\nRate Game!";
    }

    private IEnumerator<Wait> ConnectionRoutine()
    {
        internetStatus = false;
        while (true)
        {
            yield return Wait.Seconds(1);
            CheckInternet.Text = "...";
            internetStatus = true;
        }
    }
}
