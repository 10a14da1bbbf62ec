/*
 * Films 3D chests into a render texture and shows it in a picture between rays, a floor wave and a
 * flash. Build creates one actor for each KubikType, then the controller and camera that KubikView
 * receives, then the picture. After that the actors' clips drive the stage: their events call
 * Announce, Land, MakeRoomForCards and Leave in the course of an opening. Picture, title and
 * lights are shared by the kinds, so Announce must clear what the previous chest left behind.
 */
namespace Tarvolt.Content;

/// <summary>
/// The studio in which the chests are filmed, far below the garage, and the picture of it with its lights.
/// The chests' clips cue the lights.
/// </summary>
public sealed class ChestStage : Component
{
    /// <summary>Taller than any screen, so that the chest drops in from beyond the edge.</summary>
    const float PictureSize = 980;
    const int PicturePixels = 1280;
    /// <summary>
    /// The picture's move in MakeRoomForCards lasts this long, and OnEndAnim is raised at the same
    /// moment of the clip, so the chest has reached its dealing place when the cards may start.
    /// </summary>
    const float DealTime = Chests.BurstTime + 0.06f;

    static readonly Vector3 Site = new(0, -500, 0);
    static readonly Vector3 FacingCamera = new(0, 180, 0);
    static readonly Vector2 DealingPlace = new(0, -196);
    static readonly Vector3 DealingScale = new(0.5f, 0.5f, 1f);

    /// <summary>
    /// The paths are names of children of the picture, so renaming "Rays", "Floor" or "Wave" in
    /// Picture breaks the clip.
    /// </summary>
    static readonly Clip Landing = new Clip("Landing", 0.6f)
        .Scale("Rays", (0, 0f), (0.5f, 1f, Ease.OutBack))
        .Scale("Floor/Wave", (0, 0.3f), (0.6f, 1.6f, Ease.OutCubic))
        .Alpha("Floor/Wave", (0, 0.9f), (0.6f, 0f));

    /// <summary>
    /// Ends at an alpha of 0.45 instead of 0, so a glow stays over the open chest after the clip is
    /// over.
    /// </summary>
    static readonly Clip Flash = new Clip("Flash", 0.5f)
        .Scale("Flash", (0, 0.4f), (0.2f, 1.5f, Ease.OutCubic), (0.5f, 0.65f, Ease.InOutSine))
        .Alpha("Flash", (0, 1f), (0.5f, 0.45f));

    /// <summary>
    /// Filled while Picture runs, then read by Build for blending and by Announce for color. The
    /// ink glow and the wave are left out and keep their own colors.
    /// </summary>
    readonly List<Image> _lights = [];
    GameObject _picture = null!;
    Label _title = null!;

    ClipPlayer Cues => _picture.Require<ClipPlayer>();

    /// <summary>Builds the studio, and returns its picture.</summary>
    public static GameObject Build(KubikView view)
    {
        // The camera must exist before the picture, which shows its target, and the picture before
        // the loop over the lights, which it collects. The actors can come first, since their
        // events touch the picture only during playback.
        var studio = new GameObject("ChestStudio");
        studio.Transform.Position = Site;
        var stage = studio.Add<ChestStage>();
        foreach (var kind in Enum.GetValues<KubikType>()) studio.With(stage.Actor(kind));
        view.kubikAnimationController = studio.Add<KubikAnimationController>();
        view.kubikCamera = BuildCamera(studio);
        var picture = stage.Picture(view.kubikCamera.Target!);
        foreach (var light in stage._lights) light.Additive = true;
        return Ui.Group(picture, Ui.Title("", 56).At(Align.Center, 0, 280).As(out stage._title));
    }

    static Camera BuildCamera(GameObject studio)
    {
        // The position is relative to the studio, but LookAt takes a world point, hence the added
        // Site. The camera stands at (-1.9, -497.5, -6.2) and looks at (0, -499.4, 0). With the
        // far clip at 20, things near the world's origin stay out of the film.
        var holder = studio.AddChild("Camera", new Vector3(-1.9f, 2.5f, -6.2f)).Having<CameraShake>();
        holder.Transform.LookAt(Site + new Vector3(0, 0.6f, 0));
        return holder.Add<Camera>(camera =>
        {
            (camera.FieldOfView, camera.FarClip, camera.Lighting) = (30, 20, Lighting.Studio);
            (camera.Target, camera.Background) = (new RenderTexture(PicturePixels, PicturePixels), CameraBackground.Color);
        });
    }

    /// <summary>
    /// The film lies over the rays and the floor, and the flash lies over the film. The floor is
    /// squashed to 0.3 of its height, so the 800 by 800 wave looks like an ellipse of 800 by 240 on
    /// the ground.
    /// </summary>
    GameObject Picture(Texture film) => _picture = Ui.Box(PictureSize, PictureSize,
            Ui.Group(
                Ui.Image(Skin.Sunburst, 1300, 1300).Tinted(Color.White, 0.3f).Spinning(-14).AddedTo(_lights),
                Ui.Glow(900, Color.White with { A = 0.6f }).AddedTo(_lights)).Named("Rays"),
            Ui.Box(0, 0,
                Ui.Glow(760, Palette.Ink),
                Ui.Image(PrizeArt.Wave, 800, 800).Named("Wave").Tinted(Color.White, 0))
                .Named("Floor").At(Align.Center, 0, -160).Scaled(1, 0.3f),
            Ui.Group().Named("Film").Having<Image>(image => image.Texture = film),
            Ui.Glow(900, Color.White with { A = 0 }).Named("Flash").At(Align.Center, 0, 70).AddedTo(_lights))
        .Named("Chest")
        .Having<ClipPlayer>(player => player.clips = [Landing, Flash])
        .Hidden();

    /// <summary>
    /// Each actor's arrival clip captures its own kind, so Announce knows which chest is coming. At
    /// BurstTime the flash and OnOpenKubik fire together, and OnEndAnim follows 0.06 seconds later.
    /// </summary>
    GameObject Actor(KubikType kind) => Chests.Create(kind)
        .Having<KubikAnimEvent>(chest => (chest.type, chest.Transform.LocalEulerAngles) = (kind, FacingCamera))
        .Having<ClipPlayer>(player => player.clips =
        [
            Chests.Arrival()
                .Event<ChestStage>(0, stage => stage.Announce(kind))
                .Event<ChestStage>(Chests.LandingTime, stage => stage.Land()),
            Chests.Reveal()
                .Event<ChestStage>(0, stage => stage.MakeRoomForCards())
                .Event<ChestStage>(Chests.BurstTime, stage => stage.Cues.Play(Flash.Name))
                .Event<KubikAnimEvent>(Chests.BurstTime, chest => chest.OnOpenKubik())
                .Event<KubikAnimEvent>(DealTime, chest => chest.OnEndAnim()),
            Chests.Departure().Event<ChestStage>(0, stage => stage.Leave()),
        ])
        .Hidden();

    void Announce(KubikType kind)
    {
        // A tween still running, such as the shrinking begun by Leave, would overwrite the place
        // and scale set below.
        _picture.Transform.KillTweens();
        _picture.Rect().AnchoredPosition = new Vector2(0, -30);

        // Switching it off puts back what the cues of the last chest changed.
        _picture.Scaled(1).Hidden().SetActive(true);
        // Landing grows the rays from zero, but it starts only at LandingTime; without this line
        // they would show at full size while the chest is still dropping.
        _picture.Transform.Find("Rays")!.LocalScale = Vector3.Zero;
        _title.Text = $"{kind} Kubik".ToUpperInvariant();
        _title.Color = Chests.LightOf(kind);
        // Changes the hue and keeps each light's own alpha. This must follow the reset above, so
        // that the flash is read at its built alpha of 0 and not at the 0.45 its clip ends on.
        foreach (var light in _lights) light.Color = Chests.LightOf(kind) with { A = light.Alpha };
    }

    void Land() => Cues.Play(Landing.Name);

    void MakeRoomForCards()
    {
        _title.Text = "";
        // Both tweens start with the reveal clip and halve the picture from 980 to 490 while it
        // sinks to make room above.
        _picture.Rect().TweenAnchoredPosition(DealingPlace, DealTime);
        _picture.Transform.TweenScale(DealingScale, DealTime);
    }

    /// <summary>
    /// Shrinks the picture without switching it off; the next Announce restores the scale to 1.
    /// </summary>
    void Leave()
    {
        _title.Text = "";
        _picture.Transform.TweenScale(Vector3.Zero, 0.2f).Eased(Ease.InQuad);
    }
}
