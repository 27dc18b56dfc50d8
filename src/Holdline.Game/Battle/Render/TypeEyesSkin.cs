namespace Holdline.Game.Battle;

/// <summary>The eye animations, by their names in the rigs.</summary>
public enum TypeEyesSkin
{
    eye_skin_1,
    eye_skin_3,
    eye_skin_4,
}
