namespace Holdline.Game.Core.Screens;

/// <summary>Keeps its node's rectangle on the part of the screen that nothing of the device covers.</summary>
public sealed class SafeArea : Component
{
    private Canvas? canvas;
    private Rect lastSafeArea;

    public Rect GetSafeArea() => Stage.Ui.SafeArea;

    protected override void OnStart() => canvas = Node.FindAbove<Canvas>();

    protected override void OnUpdate()
    {
        if (GetSafeArea() == lastSafeArea || canvas == null)
            return;

        lastSafeArea = GetSafeArea();
        Node.Position = lastSafeArea.Center;
        Node.Size = lastSafeArea.Size;
    }
}
