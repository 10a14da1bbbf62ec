/*
 * Loads the assets of the catalogue one by one, builds the templates and scenes among them, and
 * reports logged errors and fields that are null against their declaration. Run sets the subject
 * to the asset's path, and Inspect builds inside a Construction and finds the new objects by
 * comparing the scene roots before and after. CheckFields and CheckValue then call each other to
 * go down through lists and owned data, extending the name of the field as they go.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Tarvolt.Playtest;

/// <summary>Makes every asset, builds every template and scene, and looks for component fields that were left null.</summary>
static class CatalogueCheck
{
    /// <summary>
    /// Tells the trimmer to keep what FieldsOf reads by reflection, so it must cover the binding
    /// flags used there.
    /// </summary>
    const DynamicallyAccessedMemberTypes Checked = DynamicallyAccessedMemberTypes.PublicFields;

    /// <summary>
    /// Reflection is done once for a type, as many components share one.
    /// </summary>
    static readonly Dictionary<Type, (FieldInfo Field, NullabilityInfo Nulls)[]> FieldsByType = [];

    public static void Run(Findings findings)
    {
        // Turns errors logged during loading or building into findings of the current asset. Lower
        // levels are ignored.
        void Report(LogLevel level, string message)
        {
            if (level >= LogLevel.Error) findings.Add(message);
        }

        Log.Written += Report;
        foreach (string path in Assets.Catalog.Paths)
        {
            findings.About(path);
            Guarded.Call(() => Check(findings, Assets.Require<Asset>(path)));
        }

        Log.Written -= Report;
    }

    static void Check(Findings findings, Asset asset)
    {
        if (asset is Template template) Inspect(findings, () => template.Instantiate());
        if (asset is not SceneDefinition scene) return;

        // A scene's preparation has to run before its Build, and outside Inspect, so roots that it
        // makes are neither checked nor destroyed there.
        foreach (var step in scene.Preparation) step();
        Inspect(findings, scene.Build);
    }

    // What was built is gone again before the construction ends, so no hook runs and only the recipe's own work is seen.
    static void Inspect(Findings findings, Action build)
    {
        // A copy, since the live roots change during the build. Whatever is not in it afterwards
        // counts as built here.
        var before = Scenes.Roots.ToHashSet();
        using var construction = Construction.Begin();
        try
        {
            build();
            // Evaluated by the loop below, after the build. Inactive objects are included, as
            // their fields can be unset too.
            var built = Scenes.Roots.Except(before).SelectMany(root =>
                root.GameObject.GetAllInChildren<Component>(includeInactive: true));
            foreach (var component in built)
                CheckFields(findings, component.GetType(), component, $"{component.Transform.Path} {component.GetType().Name}");
        }
        finally
        {
            // Compared anew, so that a build that threw halfway is cleaned up too. The list is
            // made first because destroying a root changes the roots being read.
            foreach (var root in Scenes.Roots.Except(before).ToList()) root.GameObject.DestroyNow();
        }
    }

    static void CheckFields(Findings findings, [DynamicallyAccessedMembers(Checked)] Type type, object owner, string name)
    {
        foreach (var (field, nulls) in FieldsOf(type))
            CheckValue(findings, field.GetValue(owner), nulls, $"{name}.{field.Name}");
    }

    /// <summary>
    /// Null is a finding only where the declaration rules it out. A List&lt;Sprite&gt; holding null
    /// at index 2 is reported as "name[2] is not set", while a List&lt;Sprite?&gt; may hold it.
    /// </summary>
    static void CheckValue(Findings findings, object? value, NullabilityInfo nulls, string name)
    {
        if (value == null)
        {
            findings.Expect(nulls.ReadState != NullabilityState.NotNull, $"{name} is not set");
        }
        else if (value is IList items && ItemsOf(nulls) is { Type.IsValueType: false } item)
        {
            for (int i = 0; i < items.Count; i++) CheckValue(findings, items[i], item, $"{name}[{i}]");
        }
        else if (value is IOwnedData owned)
        {
            CheckOwned(findings, owned, name);
        }
    }

    // Passed as owned data, so that the trimmer knows what of its class to keep: it cannot tell that of a pattern's variable.
    static void CheckOwned(Findings findings, IOwnedData owned, string name) =>
        CheckFields(findings, owned.GetType(), owned, name);

    /// <summary>
    /// Arrays give their element type, and generic lists their first type argument. A list with
    /// neither yields null, and its items are not checked.
    /// </summary>
    static NullabilityInfo? ItemsOf(NullabilityInfo list) => list.ElementType ?? list.GenericTypeArguments.FirstOrDefault();

    static (FieldInfo, NullabilityInfo)[] FieldsOf([DynamicallyAccessedMembers(Checked)] Type type)
    {
        if (FieldsByType.TryGetValue(type, out var known)) return known;

        var context = new NullabilityInfoContext();
        // Value types cannot hold a null reference, so they are left out, and fields inside a
        // struct are not looked at.
        var fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance).Where(field => !field.FieldType.IsValueType);
        return FieldsByType[type] = [.. fields.Select(field => (field, context.Create(field)))];
    }
}
