/*
 * Makes the sound, resource, interface, scene cover, save notice, service and tutorial objects,
 * one after another, in a single call to Build.
 */
namespace Tarvolt.Content;

/// <summary>The objects that the first scene makes and every later one relies on.</summary>
public static class GlobalObjects
{
    public static void Build()
    {
        SoundCatalog.BuildAudioManager();
        BuildResourceManager();
        UiRoot.Build();
        SceneCover.Build();
        new GameObject("SaveWarning").Having<GlobalData>().Having<SaveWarning>().Having<DamagedSaveNotice>();
        new GameObject("Services").Having<GlobalData>()
            .Having<BackendManager>().Having<AdMediationManager>().Having<NotificationsManager>();
        new GameObject("Tutorial").Having<GlobalData>().Having<TutorialManager>(TutorialPlan.Fill);
    }

    static void BuildResourceManager() =>
        new GameObject("ResourceManager").Having<GlobalData>().Add<Game.ResourceManager>(manager =>
        {
            // The member's name doubles as the asset's name, here and for the textures below: a
            // TextureGroup member X becomes the path Textures/X, so renaming a member means
            // renaming its assets too.
            foreach (var name in Enum.GetValues<AtlasName>())
                manager.listAtlasData.Add(new(name, SpriteAtlas.Named(name.ToString())));
            foreach (var group in Enum.GetValues<TextureGroup>()) manager.listTexturesData.Add(new(group, $"Textures/{group}"));
        });
}
