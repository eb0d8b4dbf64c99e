/*
 * Keeps the IDs of purchased perks in the integer preferences, as a count and one numbered key per
 * ID. Init loads them before it grants anything, and _PurchasePerk writes the whole list after
 * each purchase; enableLoad and enableSave switch the two separately.
 */
using System.Globalization;

namespace TowerDefense.Game;

// Purchases remembered between battles, where the scene asks for it.
public partial class PerkManager
{
    private const string CountKey = "Korvath_UnlockedPerkCount";
    private const string IDKey = "Korvath_UnlockedPerk_ID_";

    public bool enableSave;
    public bool enableLoad;

    private static Store<int> Preferences => Application.Stores.Preferences;

    public void SavePurchasedPerk()
    {
        if (!enableSave)
        {
            return;
        }

        Preferences.Together(() =>
        {
            Preferences.Set(CountKey, purchasedIDList.Count);
            foreach (var (index, id) in purchasedIDList.Index())
            {
                Preferences.Set(IDKey + index.Text(), id);
            }
        });
    }

    public void LoadPurchasedPerk()
    {
        if (enableLoad)
        {
            purchasedIDList.AddRange(StoredIDKeys().Select(key => Preferences.Get(key, -1)).Where(id => id >= 0));
        }
    }

    public void ClearProgress() => Preferences.Together(() =>
    {
        // The ID keys go before the count, because StoredIDKeys reads the count to decide which
        // keys belong to the list.
        StoredIDKeys().ForEach(Preferences.Remove);
        Preferences.Remove(CountKey);
    });

    // Goes by the keys that are there rather than counting up, because a damaged count can be any number.
    private static List<string> StoredIDKeys()
    {
        var count = Preferences.Get(CountKey, 0);
        // Sorts by number, since text order would put key 10 before key 2. Without a stored count
        // no key qualifies.
        return [.. Preferences.Keys.Where(key => IndexIn(key) is >= 0 and var index && index < count).OrderBy(IndexIn)];
    }

    private static int IndexIn(string key) =>
        key.StartsWith(IDKey, StringComparison.Ordinal) && int.TryParse(key.AsSpan(IDKey.Length), CultureInfo.InvariantCulture, out var index) ? index : -1;
}
