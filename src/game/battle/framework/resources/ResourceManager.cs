namespace TowerDefense.Game;

/// <summary>
/// The player's resources in a battle. Costs and gains are lists with one amount for each resource, in database order.
/// Spending and gaining change the list that they are given, so pass a copy of one that must be kept.
/// </summary>
public sealed class ResourceManager : Component
{
    private const string Mismatch = "error, resource number doesnt match!";

    public static ResourceManager instance = null!;

    /// <summary>The amounts that a level with <see cref="carryFromLastScene"/> starts with.</summary>
    public static List<int> lastLevelValueList = [];

    /// <summary>The amounts that this level started with.</summary>
    public static List<int> initialValueList = [];

    public bool carryFromLastScene;
    public bool enableRscGen;

    /// <summary>The amount generated each second.</summary>
    public List<float> rscGenRateList = [];
    public List<int> startingValueList = [];
    public List<Rsc> rscList = [];

    static ResourceManager() => World.Closed += () => (lastLevelValueList, initialValueList) = ([], []);

    public static int GetResourceCount() => instance.rscList.Count;

    public static List<Rsc> GetResourceList() => instance.rscList;

    /// <summary>-1 when the cost is covered, else the index of the first resource that falls short; -99 for a list of the wrong length.</summary>
    public static int HasSufficientResource(List<int> rscL) => instance._HasSufficientResource(rscL);

    /// <summary>Leaves <paramref name="rscL"/> negated.</summary>
    public static void SpendResource(List<int> rscL) => instance._GainResource(rscL, null, false, -1);

    /// <summary>With <paramref name="useMul"/>, leaves <paramref name="rscL"/> scaled by the perks and by <paramref name="mulL"/>.</summary>
    public static void GainResource(List<int> rscL, List<float>? mulL = null, bool useMul = true) => instance._GainResource(rscL, mulL, useMul, 1);

    public static void SetResourceValue(List<int> rscL) => instance._SetResourceValue(rscL);

    public static void OnGameOver(bool flag) => instance._OnGameOver(flag);

    public static void OnRestartLevel() => lastLevelValueList = [.. initialValueList];

    public void Init()
    {
        instance = this;
        rscList = ResourceDB.LoadClone();
        foreach (var (rsc, amount) in rscList.Zip(carryFromLastScene ? lastLevelValueList : startingValueList))
        {
            rsc.value = amount;
        }

        initialValueList = Amounts();
        if (enableRscGen)
        {
            Run(RscGenRoutine());
        }
    }

    public int _HasSufficientResource(List<int> rscL)
    {
        if (rscL.Count != rscList.Count)
        {
            Log.Info($"{Mismatch}    {rscList.Count.Text()}     {rscL.Count.Text()}");
            return -99;
        }

        for (var i = 0; i < rscList.Count; i++)
        {
            if (rscList[i].value < rscL[i])
            {
                return i;
            }
        }

        return -1;
    }

    public void _GainResource(List<int> rscL, List<float>? mulL, bool useMul, float sign)
    {
        if (rscL.Count != rscList.Count)
        {
            return;
        }

        if (sign == 1 && useMul)
        {
            ScaleByPerks(rscL, mulL);
        }

        for (var i = 0; i < rscList.Count; i++)
        {
            if (sign == -1)
            {
                rscL[i] = -rscL[i];
            }

            rscList[i].value = Math.Max(0, rscList[i].value + rscL[i]);
        }

        Korvath.OnResource(rscL);
    }

    public void _SetResourceValue(List<int> rscL)
    {
        if (rscL.Count != rscList.Count)
        {
            Log.Info(Mismatch);
            return;
        }

        for (var i = 0; i < rscList.Count; i++)
        {
            rscList[i].value = Math.Max(0, rscL[i]);
        }
    }

    public void _OnGameOver(bool flag)
    {
        if (flag)
        {
            lastLevelValueList = Amounts();
        }
    }

    private static float At(List<float>? list, int index) => list is not null && index < list.Count ? list[index] : 0;

    // Without a perk manager there are no multipliers, and then the caller's own count for nothing either.
    private static void ScaleByPerks(List<int> amounts, List<float>? extra)
    {
        var bonuses = PerkManager.GetRscGain();
        for (var i = 0; i < Math.Min(bonuses.Count, amounts.Count); i++)
        {
            amounts[i] = (int)(amounts[i] * (1 + (bonuses[i] + At(extra, i))));
        }
    }

    private List<int> Amounts() => rscList.ConvertAll(rsc => rsc.value);

    private IEnumerator<Wait> RscGenRoutine()
    {
        var trickles = new Trickle[rscList.Count];
        while (true)
        {
            yield return Wait.Seconds(1);
            var bonuses = PerkManager.GetRscRegen();
            var gain = new List<int>(trickles.Length);
            for (var i = 0; i < trickles.Length; i++)
            {
                gain.Add(trickles[i].Add(At(rscGenRateList, i) + At(bonuses, i)));
            }

            if (gain.Exists(static amount => amount > 0))
            {
                GainResource(gain);
            }
        }
    }
}
