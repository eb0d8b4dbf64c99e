namespace TowerDefense.Game;

/// <summary>Owns the battle's energy and its abilities. A battle may go without one.</summary>
public partial class AbilityManager : Component
{
    public static AbilityManager instance = null!;

    /// <summary>Database IDs left out of this battle.</summary>
    public List<int> unavailableIDList = [];

    public List<int> availableIDList = [];

    /// <summary>In database order, then those that perks unlocked.</summary>
    public List<Ability> abilityList = [];

    /// <summary>A template until <see cref="Init"/>, and from then on its live copy. It is scaled to the area's diameter.</summary>
    public Transform? defaultIndicator;

    public bool isSelectingTarget;
    public bool startWithFullEnergy;

    /// <summary>No energy comes in before the first wave.</summary>
    public bool onlyChargeOnSpawn;

    /// <summary>Energy a second.</summary>
    public float energyRate = 2;

    public float fullEnergy = 100;
    public float energy;
    public Transform thisT = null!;

    /// <summary>The ground that an ability can be aimed at.</summary>
    public int maskAOE;

    public static AbilityManager GetInstance() => instance;

    public static bool IsOn() => instance != null;

    public static List<Ability> GetAbilityList() => instance.abilityList;

    public static int GetAbilityCount() => instance.abilityList.Count;

    public static int GetAbilityIndex(Ability ability) => instance.abilityList.IndexOf(ability);

    public static float GetAbilityCurrentCD(int index) => instance.abilityList[index].currentCD;

    public static float GetEnergy() => instance.energy;

    public static float GetEnergyFull() => instance.fullEnergy + PerkManager.GetEnergyCapModifier();

    public static void GainEnergy(int value) => instance.OrNone()?._GainEnergy(value);

    public static void AddNewAbility(Ability ab) => instance.OrNone()?._AddNewAbility(ab);

    /// <summary>Uses the ability at position <paramref name="ID"/>, or begins to aim it. Answers the empty text or a refusal.</summary>
    public static string SelectAbility(int ID, int pointerID = -1) => instance._SelectAbility(ID, pointerID);

    public void Init()
    {
        instance = this;
        thisT = Transform;
        if (startWithFullEnergy)
        {
            energy = fullEnergy;
        }

        var offered = Korvath.GetAbilityDBList().FindAll(ability => !ability.disableInAbilityManager && !unavailableIDList.Contains(ability.ID));
        availableIDList = offered.ConvertAll(ability => ability.ID);
        abilityList = [.. offered.Concat(PerkManager.GetUnlockedAbilityList()).Select(ability => ability.Clone())];
        abilityList.ForEach(ability => ability.Init());

        if (defaultIndicator != null)
        {
            defaultIndicator = Template.Instantiate(defaultIndicator.Owner, thisT).Transform;
            defaultIndicator.Owner.Active = false;
        }

        maskAOE = 1 << Korvath.GetLayerPlatform() | 1 << Korvath.GetLayerTerrain();
    }

    public float GetEnergyRate() => energyRate + PerkManager.GetEnergyRegenModifier();

    public void _GainEnergy(int value) => energy = MathF.Min(energy + value, GetEnergyFull());

    public void _AddNewAbility(Ability ab)
    {
        if (abilityList.Exists(ability => ability.ID == ab.ID))
        {
            return;
        }

        var copy = ab.Clone();
        copy.Init();
        abilityList.Add(copy);
        Korvath.OnNewAbility(copy);
    }

    public string _SelectAbility(int ID, int pointerID = -1)
    {
        var ability = abilityList[ID];
        Log.Info($"{ability.name}   {ability.requireTargetSelection}");
        var refusal = ability.IsAvailable();
        if (refusal != "")
        {
            return refusal;
        }

        if (ability.requireTargetSelection)
        {
            BeginPicking(ability, Input.Touches.Count > 0 ? 0 : Mouse);
        }
        else
        {
            ActivateAbility(ability);
        }

        return "";
    }

    /// <summary>Pays for the ability and fires it, with no further check.</summary>
    public void ActivateAbility(Ability ab, Vector3 pos = default, Unit? unit = null)
    {
        energy -= ab.GetCost();
        ab.Activate(pos);
        if (ab.useDefaultEffect)
        {
            Run(ApplyAbilityEffect(ab, pos, unit));
        }

        Korvath.OnAbilityActivated(ab);
    }

    protected override void OnFixedStep()
    {
        if (instance != this || (onlyChargeOnSpawn && !GameControl.IsGameStarted()) || energy >= GetEnergyFull())
        {
            return;
        }

        energy = MathF.Min(GetEnergyFull(), energy + Time.FixedStep * GetEnergyRate());
        if (energy == GetEnergyFull())
        {
            Korvath.OnEnergyFull();
        }
    }
}
