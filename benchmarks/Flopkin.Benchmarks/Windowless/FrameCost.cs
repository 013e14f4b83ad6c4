namespace Flopkin.Benchmarks.Windowless;

/// <summary>A frame's milliseconds, those of them inside the physics library's step, and the bytes that it allocated.</summary>
internal readonly record struct FrameCost(double Total, double Physics, long Bytes);
