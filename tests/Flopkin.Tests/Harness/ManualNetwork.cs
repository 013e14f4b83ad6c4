/*
 * Reports the network as reachable until a test sets it otherwise.
 */
namespace Flopkin.Tests.Harness;

public sealed class ManualNetwork : INetwork
{
    public bool IsReachable { get; set; } = true;
}
