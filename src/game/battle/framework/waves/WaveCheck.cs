namespace TowerDefense.Game;

/// <summary>Hardens a level's waves by its number and by their place in the list. Its first frame must follow the spawner's.</summary>
public sealed class WaveCheck : Component
{
    public static WaveCheck Instance = null!;

    /// <summary>How fast health grows from wave to wave.</summary>
    public float HesoDamage = 1;

    /// <summary>How fast shields grow from wave to wave.</summary>
    public float HesoGiap = 1;
    public float HesoSpeed = 1;

    /// <summary>Multiplies each wave's reward in the first resource. The scaling sets it to 2, whatever the scene says.</summary>
    public float heSoRsc = 1;
    public List<Wave> ListWave = null!;
    public List<SubWave>? ListSubWave;

    // Kept with the component, and read by nothing.
    public WaveGenerator? okdemo;
    public List<ProceduralUnitSetting>? _UnitSetting;
    public List<float>? MainHpUp;
    public List<float>? MainHpMin;
    public List<float>? MainShieldUp;
    public List<float>? MainShieldMin;
    public List<float>? MainSpeed;

    /// <summary>Overrides that are not set stay at or below 0, so the templates' own values go on counting.</summary>
    public void UpdateDamage()
    {
        foreach (var (index, wave) in ListWave.Index())
        {
            heSoRsc = 2;
            if (wave.rscGainList.Count > 0)
            {
                wave.rscGainList[0] = Scalar.Round(heSoRsc * wave.rscGainList[0]);
            }

            ListSubWave = wave.subWaveList;
            foreach (var subWave in ListSubWave)
            {
                subWave.overrideMoveSpd *= HesoSpeed;
                subWave.overrideHP = MathF.Round(GetNewHp(subWave.overrideHP, index));
                if (subWave.overrideShield > 0)
                {
                    subWave.overrideShield = MathF.Round(GetNewShield(subWave.overrideShield, index));
                }
            }
        }
    }

    public float GetNewHp(float OldHp, int okwave)
    {
        var growth = (HesoDamage + LevelName.Number(LevelProgress.CurrentLevelName) * 0.01f * HesoDamage) / ListWave.Count;
        return growth * (okwave + 1) * OldHp + OldHp;
    }

    public float GetNewShield(float OldShield, int okwave) => HesoGiap / ListWave.Count * okwave * OldShield + OldShield;

    protected override void OnFirstFrame()
    {
        Instance = this;
        ListWave = SpawnManager.instance.waveList;
        if (LevelProgress.CurrentLevelName == LevelName.Endless)
        {
            _UnitSetting = SpawnManager.instance.waveGenerator.unitSettingList;
        }
        else
        {
            UpdateDamage();
        }
    }
}
