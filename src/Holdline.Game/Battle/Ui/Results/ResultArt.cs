namespace Holdline.Game.Battle.Ui;

/// <summary>The scenery of the win and lose screens.</summary>
public static class ResultArt
{
    public static void Victory(Node screen)
    {
        screen.Cover();
        screen.Ribbon("Result_Win", 0, 340, 800);
    }

    public static void Defeat(Node screen)
    {
        screen.Cover();
        screen.Ribbon("Result_Lose", 0, 340, 800);
    }

    public static void Figure(Node parent, string rig, string skin, string animation, float x, float y, float scale) { }

    public static Node Entering(this Node node, float delay) => node;
}
