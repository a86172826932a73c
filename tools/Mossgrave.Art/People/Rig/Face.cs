namespace Mossgrave.Art.People;

/// <summary>An expression.</summary>
internal enum Face { Calm, Shut, Fierce, Glad, Crying, Wink, Kiss, Shocked, Wince, Smug, Unsure }
