using System.Globalization;
using System.Numerics;

namespace TowerDefense.Game;

/// <summary>The player's coins. They lie in the save store beside the record, and every change is written at once.</summary>
public static class CoinWallet
{
    public const string Currency = "coins";
    public const string NotEnough = "Not enough currency.";

    // The stored text that the log has last been told cannot be a balance, so that it is told once and not at every look.
    private static string? warnedOf;

    static CoinWallet() => World.Closed += () => (StartBalance, MaxBalance, Changed, warnedOf) = (0, 0, null, null);

    public static event Action? Changed;

    /// <summary>What a new player holds.</summary>
    public static int StartBalance { get; set; }

    /// <summary>0 or less for no maximum.</summary>
    public static int MaxBalance { get; set; }

    /// <summary>
    /// Has the save know how its coins and its record are read before it first reads its file, whoever reads first: so a
    /// value that either refuses is found before anything is written.
    /// </summary>
    internal static void ExpectReaders()
    {
        Application.Stores.Save.Expect(Currency, text => Usable.Of(TryRead(text, out _)));
        Application.Stores.Save.Expect(KeySave.UserData, text => SavedText.Worth(text, out _));
    }

    /// <summary>Whether the stored coins could not be read in any version of the save, so that a new player's count.</summary>
    internal static bool AreLost()
    {
        ExpectReaders();
        var store = Application.Stores.Save;
        return !store.TryGet(Currency, text => TryRead(text, out _), out var damaged) && damaged is not null;
    }

    public static int GetBalance()
    {
        ExpectReaders();
        var balance = BigInteger.Zero;
        var store = Application.Stores.Save;
        if (!store.TryGet(Currency, text => TryRead(text, out balance), out var damaged))
        {
            if (damaged is not null)
            {
                // Logged once: the stored text goes, and the start balance stands in its place.
                Log.Warning($"The stored coins '{damaged}' are no number, and the start balance counts.");
                store.Remove(Currency);
            }

            return StartBalance;
        }

        var held = (int)BigInteger.Clamp(balance, 0, int.MaxValue);
        if (store.Get(Currency, "") is var text && text != held.Text() && text != warnedOf)
        {
            warnedOf = text;
            Log.Warning($"A balance of {text} coins cannot be, and counts as {held.Text()}.");
        }

        return held;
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

    /// <summary>A whole number, or any other that the text is, with its fraction dropped.</summary>
    private static bool TryRead(string text, out BigInteger balance)
    {
        if (BigInteger.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out balance))
        {
            return true;
        }

        var read = double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && !double.IsNaN(number);
        balance = read ? new BigInteger(Math.Truncate(Math.Clamp(number, -1e12, 1e12))) : default;
        return read;
    }

    private static void SetBalance(int balance)
    {
        Application.Stores.Save.Set(Currency, balance.Text());
        Changed?.Invoke();
    }
}
