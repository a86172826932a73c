namespace Mossgrave.Client;

/// <summary>Headwear in the interface that is plain white when undyed.</summary>
public sealed class HelmetBodyPartUI : DollImage;
