namespace TowerDefense.Game;

// A watched video ends every cooldown, a few times in each battle.
public partial class UIAbilityButton
{
    public Button ResetSkillBtn = null!;
    public Label ResetNumtxt = null!;
    public SceneObject PanelConfirm = null!;

    /// <summary>Resets left in this battle.</summary>
    public int ResetSkillNum = 3;

    public void ConfirmShowAds() => Ads.ShowRewarded(AdsComPlete);

    public void AdsComPlete(bool IsComplete)
    {
        PanelConfirm.Active = false;
        if (IsComplete)
        {
            AbilityManager.GetAbilityList().ForEach(ability => ability.currentCD = 0);
            ResetSkillNum--;
            ResetSkillBtn.Owner.Active = false;
        }
    }

    private void WithdrawOffer(bool playerWon) => PanelConfirm.Active = false;

    private IEnumerator<Wait> ResetOfferRoutine()
    {
        while (true)
        {
            yield return Wait.Seconds(2);

            // An ability that is used up stays marked active, but no video would bring it back.
            if (!AbilityManager.GetAbilityList().Exists(ability => ability.IsActive && ability.usedRemained != 0))
            {
                ResetSkillBtn.Owner.Active = false;
            }
            else if (Ads.IsRewardedReady && ResetSkillNum > 0)
            {
                ResetSkillBtn.Owner.Active = true;
                ResetNumtxt.Text = ResetSkillNum.Text();
            }
        }
    }
}
