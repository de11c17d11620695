/*
 * Tells how a purchase ended; FakeStore delivers everything but Purchased as a failure.
 */
namespace Vossamar.Platform;

public enum PurchaseOutcome
{
    Purchased,
    Cancelled,
    Failed,
}
