namespace Holdline.Game.Battle.Ui.Setting;

/// <summary>The switch of one setting.</summary>
public sealed class ElementUiSetting : Component
{
    private const float SlideSeconds = 0.2f;

    public required TypeSetting typeSetting;

    /// <summary>The track's pictures: on, then off.</summary>
    public required List<Sprite> spritesBg;

    /// <summary>The knob's pictures: on, then off.</summary>
    public required List<Sprite> spritesBtn;
    public required Button btn;
    public required Image imgBtn;
    public required Image imgBg;

    /// <summary>The knob's x while the setting is off.</summary>
    public required float zOff;

    /// <summary>The knob's x while the setting is on.</summary>
    public required float zOn;

    private Tween slide;

    private bool IsOn => GameManager.Instance.dataManager.GetSetting(typeSetting);

    private float KnobX => IsOn ? zOn : zOff;

    public void Init()
    {
        imgBtn.Node.LocalX = KnobX;
        ShowPictures();
    }

    public void OnClickBtn()
    {
        GameManager.Instance.dataManager.SetSetting(typeSetting, !IsOn);
        slide.Kill();
        slide = imgBtn.Node.TweenLocalX(KnobX, SlideSeconds).RealTime();
        ShowPictures();
    }

    protected override void OnStart() => btn.Clicked += OnClickBtn;

    private void ShowPictures()
    {
        var index = IsOn ? 0 : 1;
        (imgBg.Sprite, imgBtn.Sprite) = (spritesBg[index], spritesBtn[index]);
    }
}
