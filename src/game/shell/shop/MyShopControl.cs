namespace TowerDefense.Game;

/// <summary>The upgrade shop. Its rows keep no state: they are built anew from the save record.</summary>
public sealed partial class MyShopControl : ShopTabs
{
    private const int TestingGrant = 500000;

    public static MyShopControl? Instant;

    public SceneObject PopupNotEMoney = null!;
    public Transform MessageParrent = null!;
    public MyUpdateItem? itemPrefab;
    public List<UnitTower> ListTower1 = [];
    public List<ShopContainer> ListIapContainer = [];

    /// <summary>The largest cell of a row; 0 or less for no limit.</summary>
    public int maxCellSizeX, maxCellSizeY;

    /// <summary>The selected tab.</summary>
    public int CurrentOrderList;

    private readonly MyUserData _myUserData = new();

    public override void BtnClick(int MainNumber)
    {
        CurrentOrderList = MainNumber;
        base.BtnClick(MainNumber);
        for (var i = 0; i < ButtonList.Length; i++)
        {
            InitShopItem(i);
        }
    }

    /// <summary>The price step and the base price; zeros for a key that is no upgrade's.</summary>
    public int[] CheckHeso(string KeyTower) => Upgrade.Find(KeyTower) is { } upgrade ? [upgrade.Step, upgrade.BasePrice] : [0, 0];

    public float GetUserDataFloatByKey(string KeyTower) => Upgrade.Find(KeyTower)?.Level(_myUserData.LoadUserData()) ?? 0;

    public UserData ChangeUserDataByKey(string KeyTower, UserData userData)
    {
        if (Upgrade.Find(KeyTower) is { } upgrade)
        {
            // A level below 0, or no number at all, is shown and priced as 0, so buying it gives level 1.
            ref var level = ref upgrade.Level(userData);
            level = level > 0 ? level + 1 : 1;
        }

        return userData;
    }

    /// <summary>Buys an upgrade's next level. At the top level it changes nothing.</summary>
    public void ItemClickBuy(string ItemID)
    {
        var level = LevelOf(ItemID);
        if (level == Upgrade.TopLevel)
        {
            return;
        }

        // One write, so that no crash can take the coins and withhold the level.
        Application.Stores.Save.Together(() =>
        {
            if (CoinWallet.TrySpend(PriceOf(ItemID, level), out var refusal))
            {
                ResetListItem(ItemID);
                upgradeEffectControl.Instante.OrNone()?.ShowUpFx();
            }
            else
            {
                popupShopMessage(refusal);
            }
        });
    }

    /// <summary>The popup has its own words, so <paramref name="error"/> is not shown.</summary>
    public void popupShopMessage(string error) => Template.Instantiate(PopupNotEMoney, MessageParrent);

    /// <summary>Raises an upgrade that has been paid for.</summary>
    public void ResetListItem(string KeyTower)
    {
        Log.Info("vào aday: " + KeyTower);
        _myUserData.Change(record => ChangeUserDataByKey(KeyTower, record));
        InitShopItem(CurrentOrderList);
    }

    /// <summary>Coins for nothing. No control may be bound to it.</summary>
    public void ShopInit() => CoinWallet.AddCoins(TestingGrant);

    protected override void OnFirstFrame()
    {
        Instant = this;
        ListTower1 = TowerDB.Load();
        InitShopItem(0);
    }

    private static int PriceOf(string key, int level) => Upgrade.Find(key)?.PriceFrom(level) ?? 0;

    private int LevelOf(string key) => Upgrade.WholeLevel(GetUserDataFloatByKey(key));
}
