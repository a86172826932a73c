namespace Mossgrave.Art.People;

internal enum Face { Calm, Shut, Fierce, Glad, Crying, Wink, Kiss, Shocked, Wince, Smug, Unsure }
