namespace Mossgrave.Art.People;

/// <summary>What covers hips, legs and feet.</summary>
/// <param name="Leg">The brush dragged from hip to ankle.</param>
internal sealed record Bottom(Views Hips, Cel Leg, Views Foot);
