/*
 * Audits the save's coins, spins, upgrades and progress at each write, called through the event
 * that Inspector subscribes to. Audit compares the new reading with the last one, using Price for
 * what upgrades cost and Reason for what a gain may be for. The two flags let a battle or a spin
 * pay only once, and EnterScene must reset them at each new scene.
 */
using static TowerDefense.Playtest.BrokenRuleException;
using static TowerDefense.Playtest.Tally;

namespace TowerDefense.Playtest;

/// <summary>Compares each write of the save with the one before. Every coin gained needs a reason that has not been used yet, and every upgrade its price.</summary>
internal sealed class Bookkeeper(Tally tally)
{
    private (UserData Record, int Coins)? last = Read();
    private bool battlePaid;
    private bool spinOwed;

    public void EnterScene() => battlePaid = spinOwed = false;

    public void Audit()
    {
        var earlier = last;
        last = Read();
        // Without a record on both sides there is nothing to compare, and the new reading only
        // becomes the baseline.
        if ((earlier, last) is not ({ Record: var before, Coins: var had }, { Record: var after, Coins: var has }))
        {
            return;
        }

        Unless(has >= 0 && after.SpinTime >= 0, "The save holds fewer than no coins or spins.");
        Unless(after.LastUnlockLevel >= before.LastUnlockLevel && after.KeyBestEndless >= before.KeyBestEndless, "Progress was lost.");
        var price = Price(before, after);
        if (has > had && price == 0)
        {
            tally.Note(Heading.Deeds, "paid for " + (Reason(before, after, has - had) ?? throw new BrokenRuleException($"{(has - had).Text()} coins were paid twice, or for nothing.")));
        }
        else
        {
            // Also covers a write that leaves the coins alone: 0 taken must equal a price of 0.
            // Going from 500 to 380 needs upgrades worth 120.
            Unless(had - has == price, $"{(had - has).Text()} coins were taken for upgrades worth {price.Text()}.");
            Unless(after.SpinTime <= before.SpinTime || Scenes.ActiveName == ScreenNames.Spin, "Spins were given for nothing.");
        }

        // Set after Reason has run, so a spin spent in this write can only explain coins in a
        // later one.
        spinOwed |= after.SpinTime < before.SpinTime;
    }

    // The wallet hides a balance below zero, so the stored text is read.
    private static (UserData, int)? Read() => Application.Stores.Save.Has(KeySave.UserData)
        ? (new MyUserData().LoadUserData(), Application.Stores.Save.Get(CoinWallet.Currency, "").StartsWith('-') ? -1 : CoinWallet.GetBalance())
        : null;

    /// <summary>
    /// The flags have opposite senses: battlePaid is unused while false, spinOwed while true.
    /// Either way the flag ends up used.
    /// </summary>
    private static bool Uses(ref bool flag, bool unused)
    {
        var wasUnused = flag == unused;
        flag = !unused;
        return wasUnused;
    }

    private int Price(UserData before, UserData after)
    {
        var bought = Upgrade.All.Where(upgrade => upgrade.Level(after) != upgrade.Level(before)).ToList();
        Unless(bought.All(upgrade => upgrade.Level(after) == upgrade.Level(before) + 1 && upgrade.Level(after) <= Upgrade.TopLevel), "An upgrade went to a level that it cannot.");
        bought.ForEach(_ => tally.Note(Heading.Deeds, "bought an upgrade"));
        // Priced from the level before the purchase.
        return bought.Sum(upgrade => upgrade.PriceFrom((int)upgrade.Level(before)));
    }

    /// <summary>
    /// Null means that no reason fits, and Audit throws.
    /// </summary>
    private string? Reason(UserData before, UserData after, int coins)
    {
        if (Sight.InBattle)
        {
            return GameControl.IsGameOver() && Uses(ref battlePaid, unused: false) ? "a battle" : null;
        }

        if (after.KeyLastDay != before.KeyLastDay)
        {
            // After the first gift, at most one coin for each minute between the two times: 90
            // minutes allow 90 coins.
            return !before.KeyFirstPlay || coins <= (after.KeyLastDay - before.KeyLastDay).TotalMinutes ? "a gift" : null;
        }

        if (after.KeyLastVipDay != before.KeyLastVipDay)
        {
            // Part days count: 1.5 days at 25 a day make 37.5, so up to 38 coins pass.
            var gathered = (after.KeyLastVipDay - before.KeyLastVipDay).TotalDays * VipControl.CheckGiftVip(before.KeyVipLv);
            return !before.KeyFirstVipDay || coins <= Math.Ceiling(gathered) ? "a VIP gift" : null;
        }

        return after.KeyRate && !before.KeyRate ? "a rating" : Uses(ref spinOwed, unused: true) ? "a spin" : null;
    }
}
