/*
 * Runs the perk shop of a battle. Init claims the single instance, clones the permitted perks from
 * the database, fits their amounts to the number of resources and then buys the remembered perks
 * again without payment. New and remembered purchases both go through _PurchasePerk, which asks
 * the perk itself, records and saves the ID, strikes it from the prerequisites of other perks and
 * ends in Grant. The static methods that forward to the instance need Init to have run, which IsOn
 * tells.
 */
namespace TowerDefense.Game;

/// <summary>Sells the battle's perks and keeps what they grant. A battle may go without one.</summary>
public partial class PerkManager : Component
{
    private const string UnknownPerk = "PerkID doesnt correspond to any perk in the list";

    public static PerkManager instance = null!;

    /// <summary>One for each purchase, remembered ones included.</summary>
    public int perkPoint;

    /// <summary>Database IDs left out of this battle.</summary>
    public List<int> unavailableIDList = [];

    public List<int> availableIDList = [];
    public List<int> purchasedIDList = [];
    public List<Perk> perkList = [];
    public bool init;

    public static bool IsOn() => instance != null;

    public static int GetPerkPoint() => instance.perkPoint;

    public static List<Perk> GetPerkList() => instance.perkList;

    public static Perk? GetPerk(int perkID) => instance._GetPerk(perkID);

    public static string IsPerkAvailable(int perkID) => instance._IsPerkAvailable(perkID);

    public static bool IsPerkPurchased(int perkID) => instance._IsPerkPurchased(perkID);

    public static string PurchasePerk(int perkID, bool useRsc = true) => instance._PurchasePerk(perkID, useRsc);

    public static string PurchasePerk(Perk perk, bool useRsc = true) => instance._PurchasePerk(perk, useRsc);

    /// <summary>Remembered perks are granted again here, so it runs before the managers that read the unlocked lists.</summary>
    public void Init()
    {
        if (init)
        {
            return;
        }

        init = true;
        if (instance != null)
        {
            Owner.Destroy();
            return;
        }

        instance = this;
        perkList.AddRange(Korvath.GetPerkDBList().Where(perk => !unavailableIDList.Contains(perk.ID)).Select(perk => perk.Clone()));
        availableIDList = perkList.ConvertAll(perk => perk.ID);
        // Must precede the purchases below, because AddPerResource indexes these lists by
        // resource.
        FitListsToResources();
        Log.Info("mod repetable perk");

        // Each purchase saves the whole list, so buying before loading would overwrite what was
        // remembered.
        LoadPurchasedPerk();
        // Goes by perkList, so a remembered ID that is left out of this battle grants nothing but
        // stays in the saved list.
        foreach (var perk in perkList.Where(perk => purchasedIDList.Contains(perk.ID)))
        {
            _PurchasePerk(perk, useRsc: false);
        }
    }

    public Perk? _GetPerk(int perkID)
    {
        foreach (var perk in perkList)
        {
            if (perk.ID == perkID)
            {
                return perk;
            }
        }

        return null;
    }

    public string _IsPerkAvailable(int perkID) => _GetPerk(perkID)?.IsAvailable() ?? $"{UnknownPerk}   {perkID.Text()}";

    public bool _IsPerkPurchased(int perkID) => _GetPerk(perkID) is { purchased: true };

    public string _PurchasePerk(int perkID, bool useRsc = true) => _GetPerk(perkID) is { } perk ? _PurchasePerk(perk, useRsc) : UnknownPerk;

    /// <summary>Answers the empty text or a refusal. The requirements are for the seller to check.</summary>
    public string _PurchasePerk(Perk perk, bool useRsc = true)
    {
        var refusal = perk.Purchase(useRsc);
        if (refusal != "")
        {
            return refusal;
        }

        // The ID is kept once however often the perk is bought, while the point and the grant
        // below count each time. A perk bought twice is therefore granted only once when
        // remembered.
        if (!purchasedIDList.Contains(perk.ID))
        {
            purchasedIDList.Add(perk.ID);
        }

        SavePurchasedPerk();
        Korvath.OnPerkPurchased(perk);
        foreach (var other in perkList.Where(other => !other.purchased))
        {
            other.prereq.Remove(perk.ID);
        }

        perkPoint++;
        Korvath.OnPerkPoint();
        Grant(perk);
        return "";
    }

    // The manager that the level controller initialised stays, whichever of the two was created first.
    protected override void OnCreated()
    {
        // A copy that is not yet initialised is left alone here; its own Init decides whether it
        // stays.
        if (init && instance != this)
        {
            Owner.Destroy();
        }
    }

    private void FitListsToResources()
    {
        foreach (var bonuses in new[] { rscRegen, rscGain, rscCreepKilledGain, rscWaveClearedGain, rscRscTowerGain })
        {
            Fit(bonuses);
        }

        foreach (var perk in perkList)
        {
            Fit(perk.cost);
            Fit(perk.valueRscList);
        }

        static void Fit<T>(List<T> amounts)
            where T : struct
        {
            var count = ResourceManager.GetResourceCount();
            // Pads with zeros, then cuts to length. With 3 resources, a list of 5 grows to 5, 0,
            // 0, 0 and ends as 5, 0, 0, while a list of four amounts loses its last.
            amounts.AddRange(new T[count]);
            amounts.RemoveRange(count, amounts.Count - count);
        }
    }
}
