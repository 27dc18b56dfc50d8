namespace Holdline.Game.Battle;

/// <summary>The level's energy: spent on placements, earned from kills, and always between 0 and its maximum.</summary>
public sealed class EnergyManager : LevelComponent
{
    /// <summary>A placement that leaves less than this calls the drone.</summary>
    private const int LowEnergy = 32;
    private const float SecondsBetweenDrones = 15;
    private const int DesignerEnergy = 100000;
    private const int EnergyHintLevel = 2;

    public required DronEnergy dron;
    public bool noDron;

    /// <summary>A designer's switch for all but endless energy.</summary>
    public bool hasEditEnergy;

    private bool canSqawnDron;
    private bool hasClickDron;
    private bool hasFisrtEarnEnergy;

    /// <summary>The energy, its maximum, and whether this is the gain that the hint should explain.</summary>
    public delegate void EventChangeEnergy(float current, float max, bool isFirstEarn);

    public event EventChangeEnergy? OnChangeEnergy;

    public int energyMax { get; private set; }

    public int currentEnergy { get; private set; }

    public void Init(int energyMax, bool isDron)
    {
        OnChangeEnergy += Level.uiManagerMainGame.uiEnergy.FillBar;
        canSqawnDron = isDron;
        currentEnergy = this.energyMax = hasEditEnergy ? DesignerEnergy : energyMax;
        OnChangeEnergy(currentEnergy, this.energyMax, false);
    }

    public bool canSqawn(int numberSub) => currentEnergy >= numberSub;

    public void SubEnergy(int numberSub)
    {
        currentEnergy = Math.Max(0, currentEnergy - numberSub);
        if (currentEnergy < LowEnergy)
            SqawnDron();
        OnChangeEnergy?.Invoke(currentEnergy, energyMax, false);
    }

    public void AddEnergy(int numberAdd)
    {
        currentEnergy = Math.Min(energyMax, currentEnergy + numberAdd);
        var isFirstEarn = !hasFisrtEarnEnergy && Level.GetLevelPlayed() == EnergyHintLevel;
        hasFisrtEarnEnergy = true;
        OnChangeEnergy?.Invoke(currentEnergy, energyMax, isFirstEarn);
    }

    /// <summary>Fills the energy up.</summary>
    public void SetEnergy() => AddEnergy(energyMax);

    /// <summary>
    /// The A key: a shortcut to the drone that a placement would send now, on a level whose record allows one, with
    /// the energy low and none flying, in a battle that runs. Otherwise it does nothing.
    /// </summary>
    public void CallDron()
    {
        if (currentEnergy < LowEnergy && !dron.IsMoving && Level.gameResult == GameResult.NoDeciced && !Time.IsPaused)
            SqawnDron();
    }

    public void SqawnDron()
    {
        if (noDron || !canSqawnDron)
            return;

        canSqawnDron = false;
        Delay(SecondsBetweenDrones, () => canSqawnDron = !hasClickDron);
        dron.StartMove();
    }

    /// <summary>The drone has been collected: it brings half a full bar, and comes no more in this level.</summary>
    public void OnClickDron()
    {
        hasClickDron = true;
        AddEnergy(energyMax / 2);
    }
}
