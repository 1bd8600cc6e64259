/*
 * Checks that JsonWarmUp goes through a type and its members without running their constructors or
 * getters, and that Newtonsoft.Json writes the records correctly afterwards. Inner counts its
 * constructions and Reads counts reads of Outer.Watched, both in static fields that the test sets
 * to zero first.
 */
using Newtonsoft.Json;
using Velloway.Foundation.Startup;

namespace Velloway.Tests.Foundation.Startup;

public class JsonWarmUpTests
{
    [Fact]
    public async Task The_warm_up_walks_every_stored_type_without_running_any_of_their_code_and_the_records_still_write_true()
    {
        (Reads.Calls, Inner.Calls) = (0, 0);

        // The time limit turns a walk that never ends into a failed test instead of a hanging run.
        await JsonWarmUp.Start([typeof(Outer)]).WaitAsync(TimeSpan.FromSeconds(20), TestContext.Current.CancellationToken);

        // Reading each member from no object fails by design; a walk that stopped there would leave the rest unlearned.
        Assert.Equal((0, 0), (Reads.Calls, Inner.Calls));
        // Building this record constructs two Inner objects, so only Reads.Calls still means
        // something below: one read, made by the serializer.
        var record = new Outer { Name = "deal", Inner = new Inner { Count = 3 }, Items = [new Inner { Count = 4 }] };
        const string Written = """{"Name":"deal","Inner":{"Count":3},"Items":[{"Count":4}],"Watched":7}""";
        Assert.Equal(Written, JsonConvert.SerializeObject(record));
        Assert.Equal(1, Reads.Calls);
    }

    sealed class Outer
    {
        public string? Name { get; set; }

        public Inner? Inner { get; set; }

        public List<Inner> Items { get; set; } = [];

        public int Watched
        {
            get
            {
                Reads.Calls++;
                return 7;
            }
        }
    }

    sealed class Inner
    {
        public static int Calls;

        public Inner() => Calls++;

        public int Count { get; set; }
    }

    static class Reads
    {
        public static int Calls;
    }
}
