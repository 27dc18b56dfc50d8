/*
 * Adds a yes-or-no draw, a pick by index and a weighted pick to Dice.
 */
using Holdline.Engine;

namespace Holdline.Tools.Monkey;

/// <summary>The monkey's ways of making up its mind.</summary>
internal static class DiceExtensions
{
    public static bool Chance(this Dice dice, float probability) => dice.Range(0f, 1f) < probability;

    public static T Pick<T>(this Dice dice, params IReadOnlyList<T> choices) => choices[dice.Range(0, choices.Count)];

    public static T Pick<T>(this Dice dice, IReadOnlyList<T> choices, Func<T, float> weight)
    {
        // With weights 1 and 3, a draw of 2.5 falls to 1.5 and then to -1.5, which picks the
        // second. A weight of 0 is passed over; the last choice catches rounding.
        var draw = dice.Range(0, choices.Sum(weight));
        return choices.FirstOrDefault(choice => (draw -= weight(choice)) < 0, choices[^1]);
    }
}
