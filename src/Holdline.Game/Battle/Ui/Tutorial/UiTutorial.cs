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

    /// <summary>The kinds whose rows were still wanted when the hints last changed.</summary>
    private int rowsWanted;

    /// <summary>Slows the battle down until the last step is done, however long the player takes.</summary>
    public void StartTutorialChoose()
    {
        isTutorialChoose = true;
        choosing.Take();
        rowsWanted = Kinds.Count();
        Level.energyManager.SetEnergy();
        GoToStep(ChooseStep(Kinds.First()));
    }

    /// <summary>
    /// Follows what the player has chosen and placed, in whatever order: the chosen kind's row while it is still
    /// wanted, else the choice of the first kind whose row is and which the energy covers. Each row done fills the
    /// energy for the next. Once every row is done, or the player can afford none of the rows still wanted, the
    /// tutorial ends and time runs again.
    /// </summary>
    public void ChangeActionChoose()
    {
        if (!isTutorialChoose || Level.gameResult != GameResult.NoDeciced)
            return;

        var spawner = Level.sqawnSystem;
        var wanted = Kinds.Where(kind => !spawner.HasPlacedTutorialRow(kind)).ToList();
        if (wanted.Count == 0)
        {
            EndTutorialChoose();
            return;
        }

        if (wanted.Count < rowsWanted)
            Level.energyManager.SetEnergy();
        rowsWanted = wanted.Count;

        var bar = Level.uiManagerMainGame.uiChooseChar.elementUiChooseChars;
        var placing = bar.FirstOrDefault(element => element.isChoosing && spawner.canSqawn)?.id;
        if (placing is { } kind && wanted.Contains(kind))
            GoToStep(PlaceStep(kind));
        else if (wanted.FindIndex(wantedKind => bar[(int)wantedKind].btnChoose.Enabled) is var affordable and >= 0)
            GoToStep(ChooseStep(wanted[affordable]));
        else
            EndTutorialChoose();
    }

    /// <summary>Skips the steps that are left.</summary>
    public void EndTutorialChoose()
    {
        if (!isTutorialChoose)
            return;

        GoToStep(listObjTutorialChoose.Count);
        isTutorialChoose = false;
        choosing.Release();
    }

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

    /// <summary>Each kind has two hints, in kind order: its choice, then its row.</summary>
    private static int ChooseStep(TypeAlly kind) => 2 * (int)kind;

    private static int PlaceStep(TypeAlly kind) => 2 * (int)kind + 1;

    private IEnumerable<TypeAlly> Kinds => Enumerable.Range(0, listObjTutorialChoose.Count / 2).Select(kind => (TypeAlly)kind);

    private void GoToStep(int step)
    {
        idTutorialChoose = step;
        foreach (var (index, hint) in listObjTutorialChoose.Index())
            hint.Active = index == step;
    }
}
