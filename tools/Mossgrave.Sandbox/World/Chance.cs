/*
 * Picks a random element by index; an empty sequence throws.
 */
namespace Mossgrave.Sandbox;

/// <summary>Choosing by the dice.</summary>
public static class Chance
{
    public static T Pick<T>(this Random dice, IEnumerable<T> choices) => choices.ElementAt(dice.Next(choices.Count()));
}
