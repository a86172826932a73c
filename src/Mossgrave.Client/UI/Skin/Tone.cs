namespace Mossgrave.Client;

/// <summary>
/// A button's colour: green goes ahead, red refuses or destroys, violet spends gems, pale takes a tint, wood does the rest.
/// </summary>
public enum Tone { Wood, Green, Red, Yellow, Blue, Violet, Pale }
