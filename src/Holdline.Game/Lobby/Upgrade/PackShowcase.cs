using System.Globalization;
using static System.FormattableString;

namespace Holdline.Game.Lobby.Upgrade;

/// <summary>A pack's picture, number and bonus, as the unlock popup and the pack popup both show them.</summary>
public sealed class PackShowcase
{
    public required FittedImage imgRender;
    public required Label textLevel;
    public required Label textBonus;

    public void Show(string spriteRender, int level, Bonus bonus)
    {
        imgRender.Show(spriteRender);
        textLevel.Text = level.ToString(CultureInfo.InvariantCulture);
        textBonus.Term = Invariant($"Barrack_Bonus_{(int)bonus.TypeBonus}");
        textBonus.SetParameter("percent", ((int)MathF.Round((bonus.index - 1) * 100)).ToString(CultureInfo.InvariantCulture));
    }
}
