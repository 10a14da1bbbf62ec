namespace Tarvolt.Game;

/// <summary>The kit's menu: it spawns the chosen kart, points the display and the camera at it, and goes away.</summary>
public sealed class DemoMenu : Component
{
    public Vector3 spawnPoint;
    public Vector3 spawnDir;

    /// <summary>Holds a <see cref="UIControl"/>.</summary>
    public GameObject? uiContainer;
    public KartCamera? kartCam;

    public void SpawnKart(Template? template)
    {
        if (template?.Instantiate(spawnPoint, Quaternion.Looking(spawnDir)).Get<Kart>() is { } kart)
        {
            uiContainer?.Get<UIControl>()?.Initialize(kart);
            uiContainer?.SetActive(true);
            kartCam?.Initialize(kart);
        }

        GameObject.SetActive(false);
    }

    protected override void OnCreate() => uiContainer?.SetActive(false);
}
