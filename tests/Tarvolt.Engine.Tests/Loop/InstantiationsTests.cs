using System.Reflection;

namespace Tarvolt.Engine.Tests;

public sealed class InstantiationsTests
{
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

    [Fact]
    public void Generics_over_value_types_are_found_down_to_what_they_call_and_shared_code_is_left_alone()
    {
        var methods = new Instantiations([typeof(InstantiationsTests).Assembly]).ReachedFrom([Method(nameof(Trail))]).ToList();
        var found = methods.Select(method => (method.DeclaringType, method.Name)).ToList();

        Assert.Contains((typeof(List<Mark>), "Add"), found);
        Assert.Contains((typeof(List<Mark>), "AddWithResize"), found);
        Assert.Contains((typeof(List<Mark>), ".cctor"), found);
        Assert.Contains((typeof(short), "CreateSaturating"), found);
        Assert.DoesNotContain(found, entry => entry.DeclaringType == typeof(List<string>));
        Assert.Equal(methods.Count, methods.Distinct().Count());
    }

    [Fact]
    public void What_the_runtime_reaches_through_an_interface_or_makes_by_reflection_is_found_too()
    {
        var found = new Instantiations([typeof(InstantiationsTests).Assembly]).ReachedFrom([Method(nameof(Sort))])
            .Select(method => (Type: method.DeclaringType!.Name, method.Name)).ToList();

        Assert.Contains(("Enumerator", "Dispose"), found);
        Assert.Contains(("List`1", "CopyTo"), found);
        Assert.Contains(("EnumEqualityComparer`1", "Equals"), found);
        Assert.Contains(("GenericArraySortHelper`1", "InsertionSort"), found);
        Assert.DoesNotContain(found, entry => entry.Name.StartsWith("System.Collections.I", StringComparison.Ordinal));
    }

    static MethodBase Method(string name) => typeof(InstantiationsTests).GetMethod(name, BindingFlags.NonPublic | BindingFlags.Static)!;

    static int Trail()
    {
        var marks = new List<Mark> { new() { Age = 1f } };
        marks.Add(new Mark());
        var names = new List<string> { "shared" };
        return marks.Count + names.Count + short.CreateSaturating(marks[0].Age);
    }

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
