namespace Velloway.Tests;

/// <summary>
/// Tests that count the bytes a frame allocates, run alone. While other tests run in the process, the count of this thread's
/// allocations can now and then jump, with no collection in between and at any point of a frame, by up to the size of the
/// thread's allocation buffer, as if the rest of it had been spent; alone, a frame that allocates nothing counts nothing.
/// </summary>
[CollectionDefinition(nameof(AllocationMeasures), DisableParallelization = true)]
public sealed class AllocationMeasures;
