/*
 * Result codes that IReviewService passes to its callbacks, NoError meaning success.
 */
namespace Vossamar.Platform;

public enum ReviewError
{
    NoError,
    ServiceUnavailable,
    InvalidRequest,
    AlreadyInProgress,
}
