/*
 * Gates the store's fetch: a faulted or cancelled check counts as Unavailable.
 */
namespace Velloway.Foundation.Config;

public enum DependencyStatus
{
    Available,
    Unavailable,
}
