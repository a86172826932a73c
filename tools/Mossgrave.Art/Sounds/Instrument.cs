namespace Mossgrave.Art.Sounds;

/// <summary>Plays one note of a pitch and a length.</summary>
internal delegate Sound Instrument(double hertz, double seconds);
