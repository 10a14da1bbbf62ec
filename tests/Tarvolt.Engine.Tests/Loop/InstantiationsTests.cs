using System.Reflection;

namespace Tarvolt.Engine.Tests;

public sealed class InstantiationsTests
{
    struct Mark
    {
        public float Age;
    }

    [Fact]
    public void Generics_over_value_types_are_found_down_to_what_they_call_and_shared_code_is_left_alone()
    {
        var found = new Instantiations([typeof(InstantiationsTests).Assembly]).ReachedFrom([Method(nameof(Trail))])
            .Select(method => (method.DeclaringType, method.Name)).ToList();

        Assert.Contains((typeof(List<Mark>), "Add"), found);
        Assert.Contains((typeof(List<Mark>), "AddWithResize"), found);
        Assert.Contains((typeof(List<Mark>), ".cctor"), found);
        Assert.Contains((typeof(short), "CreateSaturating"), found);
        Assert.DoesNotContain(found, entry => entry.DeclaringType == typeof(List<string>));
        Assert.Equal(found.Count, found.Distinct().Count());
    }

    static MethodBase Method(string name) => typeof(InstantiationsTests).GetMethod(name, BindingFlags.NonPublic | BindingFlags.Static)!;

    static int Trail()
    {
        var marks = new List<Mark> { new() { Age = 1f } };
        marks.Add(new Mark());
        var names = new List<string> { "shared" };
        return marks.Count + names.Count + short.CreateSaturating(marks[0].Age);
    }
}
