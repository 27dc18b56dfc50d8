namespace Holdline.Game.Battle.Ui;

/// <summary>Asks for a rating, once: five stars go to the store's review, fewer to a feedback field.</summary>
public sealed class RateCheat : ReviewFlow
{
    public required Node TextInput;
    public required UiCanvas CheatPanel;
    public required IReadOnlyList<Node> StarOn;

    private event1? action;
    private GameResult gameResult;

    public delegate void event1(GameResult gameResult);

    /// <summary>Shows the panel. Closing it hands the result to the action.</summary>
    public void OnShow(event1? _action, GameResult _gameResult)
    {
        (action, gameResult) = (_action, _gameResult);
        Node.Active = true;
        CheatPanel.Show(true);
    }

    public void OnClickBelow5(int starcount)
    {
        TextInput.Active = true;
        for (var i = 0; i < StarOn.Count; i++)
        {
            StarOn[i].Active = i < starcount;
            StarOn[i].Bounce(1.4f);
        }
    }

    public void Onclick5()
    {
        if (!CheatPanel.IsShown)
            return;

        Log.Info("RemoteConfigData.LEVEL_SHOW_RATE:level_show_rate");
        RateAndReview();
        TurnOff();
    }

    /// <summary>Hides the panel only, so that a review that is under way carries on.</summary>
    public void TurnOff()
    {
        if (!CheatPanel.IsShown)
            return;

        action?.Invoke(gameResult);
        GameManager.Instance.dataManager.SetRate();
        CheatPanel.Show(false);
    }
}
