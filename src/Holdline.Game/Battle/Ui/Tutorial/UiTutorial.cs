namespace Holdline.Game.Battle.Ui;

/// <summary>The battle's guided steps. It owns the hints; the controls that they point at move it on.</summary>
public sealed class UiTutorial : LevelComponent
{
    /// <summary>The first level's hints leave the player time to read them and to act.</summary>
    public const float ChooseTimeScale = 0.1f;

    /// <summary>The first level's hints, which ask by turns for a choice and for a row of the chosen kind.</summary>
    public required IReadOnlyList<Node> listObjTutorialChoose;
    public required Node objTutorialBoom;
    public required Node objTutorialHero;
    public required Node objTutorialLv4;

    public int idTutorialChoose { get; private set; }

    public bool isTutorialChoose { get; private set; }

    /// <summary>The bomb tutorial has started in this level, so the strike is the one that spares nobody.</summary>
    public bool isTutorialBoom { get; private set; }

    private readonly TimeHold choosing = new("first level's tutorial", ChooseTimeScale);
    private readonly TimeHold lesson = new("support item's tutorial");
    private readonly TimeHold hintLv4 = new("fourth level's hint");

    /// <summary>Slows the battle down until the last step is done, however long the player takes.</summary>
    public void StartTutorialChoose()
    {
        isTutorialChoose = true;
        choosing.Take();
        GoToStep(0);
    }

    public void ChangeActionChoose() => GoToStep(idTutorialChoose + 1);

    /// <summary>Skips the steps that are left.</summary>
    public void EndTutorialChoose() => GoToStep(listObjTutorialChoose.Count);

    public void StartTutorialBoom()
    {
        isTutorialBoom = true;
        Teach(SupportItem.Bomb, objTutorialBoom);
    }

    public void StopTutorialBoom() => objTutorialBoom.Active = false;

    public void StartTutorialHero() => Teach(SupportItem.Hero, objTutorialHero);

    public void StopTutorialHero() => objTutorialHero.Active = false;

    /// <summary>The item that a tutorial stopped the battle for has been used: time runs again.</summary>
    public void EndLesson() => lesson.Release();

    public void ActiveTutorialLevel4(bool isShow)
    {
        objTutorialLv4.Active = isShow;
        hintLv4.Set(isShow);
    }

    protected override void OnStart()
    {
        Level.EndGameEvent += _ => Node.Active = false;
        if (SupportItem.Hero.IsTaughtHere)
            StartTutorialHero();
    }

    private void Teach(SupportItem item, Node hint)
    {
        lesson.Take();
        if (item.Count <= 0)
            item.Add(1);
        item.Panel.Show(true);
        hint.Active = true;
    }

    private void GoToStep(int step)
    {
        if (!isTutorialChoose || Level.gameResult != GameResult.NoDeciced)
            return;

        idTutorialChoose = step;
        foreach (var (index, hint) in listObjTutorialChoose.Index())
            hint.Active = index == step;

        isTutorialChoose = step < listObjTutorialChoose.Count;
        if (!isTutorialChoose)
            choosing.Release();
        else if (step % 2 == 0)
            Level.energyManager.SetEnergy();
    }
}
