using System.Globalization;

namespace TowerDefense.Game;

/// <summary>The player's coins. They lie in the save store beside the record, and every change is written at once.</summary>
public static class CoinWallet
{
    public const string Currency = "coins";
    public const string NotEnough = "Not enough currency.";

    static CoinWallet() => World.Closed += () => (StartBalance, MaxBalance, Changed) = (0, 0, null);

    public static event Action? Changed;

    /// <summary>What a new player holds.</summary>
    public static int StartBalance { get; set; }

    /// <summary>0 or less for no maximum.</summary>
    public static int MaxBalance { get; set; }

    public static int GetBalance()
    {
        var balance = 0;
        if (!Application.Stores.Save.TryGet(Currency, text => int.TryParse(text, CultureInfo.InvariantCulture, out balance), out _))
        {
            return StartBalance;
        }

        if (balance < 0)
        {
            Log.Warning($"A balance of {balance.Text()} coins cannot be, and counts as 0.");
        }

        return Math.Max(balance, 0);
    }

    public static void AddCoins(int amount) =>
        SetBalance((int)Math.Clamp((long)GetBalance() + amount, 0, MaxBalance > 0 ? MaxBalance : int.MaxValue));

    public static bool TrySpend(int price) => TrySpend(price, out _);

    /// <summary><paramref name="refusal"/> is empty when the price was paid.</summary>
    public static bool TrySpend(int price, out string refusal)
    {
        var balance = GetBalance();
        if (balance < price)
        {
            refusal = NotEnough;
            return false;
        }

        refusal = "";
        SetBalance(balance - Math.Max(price, 0));
        return true;
    }

    private static void SetBalance(int balance)
    {
        Application.Stores.Save.Set(Currency, balance.Text());
        Changed?.Invoke();
    }
}
