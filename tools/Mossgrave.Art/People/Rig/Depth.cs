namespace Mossgrave.Art.People;

/// <summary>Where an arm lies among the other parts.</summary>
internal enum Depth { Behind, Beside, BeforeTorso, BeforeHead }
