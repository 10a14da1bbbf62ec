namespace Tarvolt.Playtest;

/// <summary>Finds the mistakes in shipped content that the game itself would survive in silence. Call inside a run.</summary>
public static class ContentCheck
{
    /// <summary>Cells that do not convert, ids that lead nowhere, and rows that the rules take for granted.</summary>
    public static List<string> Tables() => Collect(
        CellCheck.Run, CarTableCheck.Run, WeaponTableCheck.Run, RaceTableCheck.Run, QuestTableCheck.Run, ShopTableCheck.Run);

    /// <summary>Assets that fail to load, and components that a template or scene leaves half filled in.</summary>
    public static List<string> Catalogue() => Collect(CatalogueCheck.Run);

    /// <summary>Sprites, textures, templates, scenes and sounds that a table or an enumeration names and nobody made.</summary>
    public static List<string> NamedAssets() => Collect(NamedAssetCheck.Run);

    static List<string> Collect(params Action<Findings>[] checks)
    {
        VelkConfigManager.Instance.LoadAllConfigLocal();
        var findings = new Findings();
        foreach (var check in checks) check(findings);
        return [.. findings.Problems.Distinct()];
    }
}
