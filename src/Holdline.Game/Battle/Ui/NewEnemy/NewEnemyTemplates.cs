/*
 * Registers builders for the new-enemy popup and for one animated picture per enemy kind, and
 * builds the HUD button that opens the popup. Register stores functions, so nothing is built until
 * a template is used. The popup leaves an empty "Enemy" node on its stage as the parent for a
 * picture.
 */
namespace Holdline.Game.Battle.Ui;

/// <summary>Builds the new-enemy button, its popup, and the moving picture of each enemy.</summary>
public static class NewEnemyTemplates
{
    public static void Register(TemplateLibrary templates)
    {
        templates[UiNewEnermy.Path] = BuildPopup;
        // The index in EnemyCast.Kinds serves as the enemy id in the path, so reordering that list
        // changes which picture an id gets.
        foreach (var (id, kind) in EnemyCast.Kinds.Index())
            templates[UiNewEnermy.PicturePath(id)] = () => BuildPicture(kind);
    }

    public static UiCanvas BuildButton(Node hud)
    {
        var holder = hud.Child("NewEnemyButton", 455, 875).Hidden();
        var button = holder.IconButton("NewEnemy", "ui/icons/skull", ButtonStyle.Purple, 0, 0, 116);
        button.Node.Badge(46, 46).Show(true);
        // The manager is looked up at the click, since this button is built before the manager
        // that receives it.
        button.Clicked += () => LevelManagerMainGame.Instance.uiManagerMainGame.LoadUiNewEnermy();
        return holder.Popping();
    }

    private static Node BuildPopup()
    {
        var popup = Kit.Popup("NewEnemyPopup", "NewEnemy_Title", 880, 1240);
        var stage = popup.Panel.Showcase(0, 220, 760, 580);
        var name = popup.Panel.Ribbon("NewEnemy_Title", 0, -110, 720);
        return popup.Root.Add(new UiNewEnermy
        {
            uiScale = popup.Pop,
            parentObj = stage.Child("Enemy", 0, -205),
            textName = name,
            textDescription = popup.Panel.Paragraph(null, 0, -280, 740, 180, 48),
            btnClose = popup.Panel.TextButton("Close", "NewEnemy_Close", ButtonStyle.Green, 0, -475, 480, 150),
        }).Node;
    }

    /// <summary>A flyer hovers; any other takes a few steps and strikes, by turns. Big kinds are only a little bigger.</summary>
    private static Node BuildPicture(EnemyKind kind)
    {
        var height = kind.Size + kind.Altitude * 0.6f;
        // Dividing by height to the power 0.8 evens out most of the difference: a kind twice as
        // tall is scaled by 1.78 instead of 3.1, and so looks only about 15% taller.
        var picture = new Node(kind.Rig) { LocalScale = new Vector2(3.1f / MathF.Pow(height, 0.8f)) };
        var rig = picture.Add(new Rig(kind.Rig) { IsRealTime = true });
        // A rig without a plain "attack" is taken to have the right-handed one.
        var attack = rig.HasAnimation("attack") ? "attack" : "attack_r";
        string[] routine = kind.Altitude > 0 ? ["idle"] : ["run", "run", "run", attack, "idle"];
        var step = 0;
        // Each clip plays once, and its end starts the next. The step rises before it is used, so
        // the first ending plays entry 1, and after the last entry the remainder returns to 0.
        rig.Completed += _ => rig.Play(0, routine[++step % routine.Length], false);
        rig.Play(0, routine[0], false);
        if (kind.Carries != null)
            picture.Add(new Rig(kind.Carries) { IsRealTime = true }).Play(0, "idle", true);
        return picture;
    }
}
