/*
 * Checks which generic methods over value types Instantiations finds when it starts from a given
 * method. Trail, Sort and MeasureThroughInterface are the starting points: Method fetches them by
 * reflection, and their bodies matter for the generics they mention, not for their results. The
 * nested types supply a struct, an enum and implementations of a generic interface method for the
 * search to come upon.
 */
using System.Reflection;

namespace Tarvolt.Engine.Tests;

public sealed class InstantiationsTests
{
    /// <summary>
    /// Being comparable to itself makes the runtime sort it with GenericArraySortHelper, which
    /// Sort's test expects to find.
    /// </summary>
    struct Mark : IComparable<Mark>
    {
        public float Age;

        public readonly int CompareTo(Mark other) => Age.CompareTo(other.Age);
    }

    enum Shade
    {
        Light,
        Dark,
    }

    interface IMeasure
    {
        float Measure<T>(in T mark) where T : struct;
    }

    /// <summary>
    /// Stands between the interface and Ruler, so the search must follow an override through a base
    /// class and not just direct implementations.
    /// </summary>
    abstract class Gauge : IMeasure
    {
        public abstract float Measure<T>(in T mark) where T : struct;
    }

    sealed class Ruler : Gauge
    {
        public override float Measure<T>(in T mark) => Enumerable.Repeat(mark, 2).Count();
    }

    /// <summary>Passes each call on with a wrapper round the type, as a shape that holds another does.</summary>
    sealed class Sleeve(IMeasure inner) : IMeasure
    {
        /// <summary>
        /// Measuring a Mark asks for Wrapped of Mark, which may come back here and ask for Wrapped
        /// of Wrapped of Mark, and so on. The search has to cut this chain off itself.
        /// </summary>
        public float Measure<T>(in T mark) where T : struct => inner.Measure(new Wrapped<T>(mark));
    }

    readonly record struct Wrapped<T>(T Inside);

    [Fact]
    public void Generics_over_value_types_are_found_down_to_what_they_call_and_shared_code_is_left_alone()
    {
        var methods = new Instantiations([typeof(InstantiationsTests).Assembly]).ReachedFrom([Method(nameof(Trail))]).ToList();
        var found = methods.Select(method => (method.DeclaringType, method.Name)).ToList();

        Assert.Contains((typeof(List<Mark>), "Add"), found);
        // Trail never calls this one; it is reached only through the body of Add.
        Assert.Contains((typeof(List<Mark>), "AddWithResize"), found);
        Assert.Contains((typeof(List<Mark>), ".cctor"), found);
        Assert.Contains((typeof(short), "CreateSaturating"), found);
        // Lists of reference types share one compiled body, so they need no instantiation of their
        // own.
        Assert.DoesNotContain(found, entry => entry.DeclaringType == typeof(List<string>));
        Assert.Equal(methods.Count, methods.Distinct().Count());
    }

    [Fact]
    public void What_the_runtime_reaches_through_an_interface_or_makes_by_reflection_is_found_too()
    {
        // Compared by name, since the runtime's internal helpers cannot be written as typeof here.
        var found = new Instantiations([typeof(InstantiationsTests).Assembly]).ReachedFrom([Method(nameof(Sort))])
            .Select(method => (Type: method.DeclaringType!.Name, method.Name)).ToList();

        Assert.Contains(("Enumerator", "Dispose"), found);
        Assert.Contains(("List`1", "CopyTo"), found);
        Assert.Contains(("EnumEqualityComparer`1", "Equals"), found);
        Assert.Contains(("GenericArraySortHelper`1", "InsertionSort"), found);
        // Explicit implementations carry the interface's full name, as in
        // System.Collections.IList.Add. The prefix leaves out those of the generic interfaces,
        // which begin with System.Collections.Generic.
        Assert.DoesNotContain(found, entry => entry.Name.StartsWith("System.Collections.I", StringComparison.Ordinal));
    }

    [Fact]
    public void A_generic_method_called_through_an_interface_is_found_in_each_type_that_implements_it_and_wrapping_ends()
    {
        var found = new Instantiations([typeof(InstantiationsTests).Assembly]).ReachedFrom([Method(nameof(MeasureThroughInterface))])
            .ToList();

        // The starting method names only the interface, so both implementations must come from
        // searching the assembly's types.
        Assert.Contains(typeof(Ruler).GetMethod(nameof(Ruler.Measure))!.MakeGenericMethod(typeof(Mark)), found);
        Assert.Contains(typeof(Sleeve).GetMethod(nameof(Sleeve.Measure))!.MakeGenericMethod(typeof(Mark)), found);
        // Repeat is called inside Ruler.Measure, which shows that the search goes on into the
        // bodies it finds.
        Assert.Contains(found, method => method.DeclaringType == typeof(Enumerable) && method.Name == "Repeat"
            && method.GetGenericArguments().SequenceEqual([typeof(Mark)]));
    }

    /// <summary>
    /// Sees only private static methods, and a name must be unique among them, as GetMethod throws
    /// on overloads.
    /// </summary>
    static MethodBase Method(string name) => typeof(InstantiationsTests).GetMethod(name, BindingFlags.NonPublic | BindingFlags.Static)!;

    static int Trail()
    {
        var marks = new List<Mark> { new() { Age = 1f } };
        marks.Add(new Mark());
        var names = new List<string> { "shared" };
        return marks.Count + names.Count + short.CreateSaturating(marks[0].Age);
    }

    static float MeasureThroughInterface(IMeasure measure) => measure.Measure(new Mark { Age = 1f });

    static int Sort()
    {
        var marks = new List<Mark> { new() { Age = 2f }, new() { Age = 1f } };
        marks.Sort();
        var shades = new Dictionary<Shade, int> { [Shade.Dark] = 1 };
        int total = 0;
        foreach (var mark in marks) total += (int)mark.Age;
        return total + shades[Shade.Dark] + marks.ToArray().Length;
    }
}
