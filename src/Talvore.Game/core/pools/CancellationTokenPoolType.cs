/*
 * Keys the pools in CancellationTokenPool, which needs a list for each value.
 */
namespace Talvore.Tools;

public enum CancellationTokenPoolType
{
    InLevel,
    InScene,
}
