namespace Holdline.Game.Core.Screens;

/// <summary>The base of screens: shows and hides its node, with a pop or a slide in real time. The last call wins.</summary>
public class UiCanvas : Component
{
    private const float Overshoot = 1.05f;

    public TypeSort typeSort;
    public bool isShowWhenStart;
    public float timeDelayMove;
    public float timeDelayScale;
    public bool isScale;
    public bool isScaleChildren;

    /// <summary>The scale from which the pop starts.</summary>
    public float scaleOffset;

    /// <summary>How long the pop lasts.</summary>
    public float timeScale;
    public bool isMove;
    public TypeMoveUi typeMoveUi;
    public float moveOffset;
    public float timeMove;

    private readonly List<Tween> pops = [];
    private Tween slide;
    private bool isHiding;

    /// <summary>On screen and not on its way out. A handler that must act once tests this first.</summary>
    public bool IsShown => Node.IsActiveInHierarchy && !isHiding;

    protected static GameManager Root => GameManager.Instance;

    protected static DataManager Data => GameManager.Instance.dataManager;

    /// <summary>Fills the screen's content.</summary>
    public virtual void Init() { }

    public virtual void Show(bool isShow)
    {
        foreach (var pop in pops)
            pop.Kill();
        pops.Clear();

        isHiding = !isShow && isScale;
        if (isShow)
            Enter();
        else if (isScale)
            Pop(Deactivate);
        else
            Deactivate();
    }

    protected override void OnStart()
    {
        if (isShowWhenStart)
            Show(true);
    }

    private void Enter()
    {
        if (typeSort == TypeSort.Last)
            Node.BringToFront();
        else if (typeSort == TypeSort.First)
            Node.SendToBack();

        if (isScale)
        {
            foreach (var node in isScaleChildren ? Node.Children : [Node])
                node.LocalScale = new Vector2(scaleOffset);
            Pop(null);
        }

        if (isMove)
            SlideIn();
        Node.Active = true;
    }

    private void Deactivate() => (isHiding, Node.Active) = (false, false);

    private void Pop(Action? onDone)
    {
        if (!isScaleChildren)
        {
            ScaleTo(Node, Overshoot, timeScale / 2).Then(() => ScaleTo(Node, 1, timeScale / 2).Then(onDone));
            return;
        }

        foreach (var child in Node.Children)
            ScaleTo(child, 1, timeScale);
        if (pops.Count > 0)
            pops[^1].Then(onDone);
        else
            onDone?.Invoke();
    }

    private Tween ScaleTo(Node node, float scale, float seconds)
    {
        pops.Add(node.TweenScale(scale, seconds).Linear().RealTime().After(timeDelayScale));
        return pops[^1];
    }

    private void SlideIn()
    {
        // An interrupted slide arrives first, or its halfway point would become the place of rest.
        slide.Finish();
        var rest = Node.LocalPosition;
        Node.LocalPosition += (typeMoveUi == TypeMoveUi.X ? Vector2.UnitX : Vector2.UnitY) * moveOffset;
        slide = Node.TweenLocalPosition(rest, timeMove).Linear().RealTime().After(timeDelayMove);
    }
}
