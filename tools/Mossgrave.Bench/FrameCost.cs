namespace Mossgrave.Bench;

/// <summary>
/// Milliseconds up to the finished draw list and for the whole frame, and the bytes that the main thread allocated.
/// </summary>
internal readonly record struct FrameCost(double ToDrawList, double Whole, long Bytes);
