/*
 * After a fetch, only Success lets the store activate the values.
 */
namespace Velloway.Foundation.Config;

public enum FetchStatus
{
    NoFetchYet,
    Success,
    Failure,
}
