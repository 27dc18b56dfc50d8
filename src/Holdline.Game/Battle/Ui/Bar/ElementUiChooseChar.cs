/*
 * Links one button of the battle bar to the level's energy and to the spawner. Init sets the cost
 * and portrait and subscribes to energy changes, which from then on enable or disable the button.
 * A click marks this kind as chosen, unmarks the others through UiChooseChar, and hands the kind
 * and its cost to SqawnSystem. If the energy later falls below the cost, the choice is dropped and
 * placing stops.
 */
namespace Holdline.Game.Battle.Ui;

/// <summary>One kind's button: tells the spawner what to place, for as long as the energy covers it.</summary>
public sealed class ElementUiChooseChar : LevelComponent
{
    private const string spriteChoose = ButtonStyle.Yellow;
    private const string spriteUnChoose = ButtonStyle.Navy;

    public required TypeAlly id;
    public required Button btnChoose;
    public required Image imgBg;
    public required Image imgRender;

    /// <summary>Lies over the button while it is disabled.</summary>
    public required Image imgHide;
    public required Label textEnergy;

    private int numberSub;
    private Tween tweenScale;

    public bool isChoosing { get; private set; }

    public void Init(int _numberSub)
    {
        numberSub = _numberSub;
        textEnergy.Text = NumberToString.ChangeNumberToString(numberSub);
        // Ally levels count from 1 and the sprite list from 0, so level 1 takes sprite 0.
        imgRender.Sprite = Stage.Sprites[Data.dataUnlock[id].spritesRenderFollowLevel[Data.GetLevelAlly(id) - 1]];
        imgRender.Node.Size = ConvertSpriteSize.GetResize(imgRender.Node.Size, imgRender.Sprite.Size);
        Level.energyManager.OnChangeEnergy += OnChangeEnergy;
    }

    public void OnClickBtnChoose()
    {
        if (!RemoteConfigData.checkTier1Country && Level.CheckShowAdsWhenChoose())
            AdsManager.Instance.ShowInterstitial();

        Root.soundManager.PlaySoundChooseTroop();
        SetChosen(true);
        var screens = Level.uiManagerMainGame;
        // Unmarks only the other kinds. That leaves the spawner untouched, so the call below
        // simply replaces the previous kind and cost.
        screens.uiChooseChar.OnChoosing(id);
        Level.sqawnSystem.ChangeTypeSqawn((int)id, numberSub);
        screens.uiTutorial.ChangeActionChoose();
        if (screens.GetTutorialLv4())
            screens.SetTutorialLv4();
    }

    public void OnUnChoose() => SetChosen(false);

    public void OnChangeEnergy(float current, float max, bool none)
    {
        // Energy equal to the cost is enough: at a cost of 30, 30 enables the button and 29
        // disables it.
        ActiveElement(current >= numberSub);
        if (current >= numberSub || !isChoosing)
            return;

        OnUnChoose();
        // Reached only by the chosen kind. Without the check above, any unaffordable kind would
        // stop the placing of a cheaper chosen one.
        Level.sqawnSystem.SetCanSqawn(false);
    }

    public void ActiveElement(bool active)
    {
        btnChoose.Enabled = active;
        imgHide.Node.Active = !active;
        if (!Root.noTutorial)
            imgRender.Color = active ? Color.White : new Color(128, 128, 128);
    }

    protected override void OnStart() => btnChoose.Clicked += OnClickBtnChoose;

    private void SetChosen(bool isChosen)
    {
        isChoosing = isChosen;
        imgBg.Sprite = Stage.Sprites[isChosen ? spriteChoose : spriteUnChoose];
        // A quick change of choice would otherwise leave two tweens pulling the same scale towards
        // different sizes.
        tweenScale.Kill();
        tweenScale = Node.TweenScale(isChosen ? 1.1f : 1, 0.1f).RealTime();
    }
}
