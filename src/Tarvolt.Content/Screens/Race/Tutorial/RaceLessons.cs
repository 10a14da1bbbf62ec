using static Tarvolt.Game.TutorialAction;

namespace Tarvolt.Content;

/// <summary>The lessons of the first race, as one control scheme needs them told, and their places on the desert track.</summary>
sealed class RaceLessons
{
    /// <summary>
    /// The object that holds the overlays. It lies behind the gauges and buttons, which their shade leaves bright.
    /// </summary>
    public const string Layer = "Lessons";

    /// <summary>Two seconds after the loading cover lifts, when the opening shot has found the player's car.</summary>
    const float WelcomeTime = 3f;

    const int OverEverything = 10;

    /// <summary>Metres along the lap. Each drift is taught just short of its bend; nitro and the weapon on straights.</summary>
    static readonly (TutorialAction Lesson, float Distance)[] Places =
    [
        (DisableItemBox, 0), (CheckpointSteering, 50), (CheckpointDriftRight, 130), (CheckpointDriftLeft, 294),
        (NPCChargeDrift, 380), (UseItem, 612),
    ];

    readonly ButtonControlUI _controls;
    readonly RacingTutorialClickTrigger _watcher;
    readonly TutorialController _tutorial;

    RaceLessons(MainGameUIManager hud, ButtonControlUI controls)
    {
        _controls = controls;
        var root = Ui.Group().Named(controls.GameObject.Name).Hidden();
        hud.Transform.Find(Layer)!.GameObject.With(root);
        _tutorial = root.Add<TutorialController>(tutorial =>
            (tutorial.AutoStartTime, tutorial.objContainer) = (WelcomeTime, root));
        _watcher = root.Add<RacingTutorialClickTrigger>(watcher =>
        {
            watcher.triggerStartBoost = hud.startBoost.Require<CustomControllerButton>();
            (watcher.turnLeftButton, watcher.turnRigthButton) = (controls.turnLeftButton, controls.turnRigthButton);
            (watcher.nitroButton, watcher.weaponButton) = (controls.nitroBoost, controls.weapons[0]);
            watcher.driftButton = (controls as ButtonManualDriftControlUI)?.driftButton;
        });
    }

    public static void Add(MainGameUIManager hud, Road road, GameObject items)
    {
        hud.tutorialManualController = new RaceLessons(hud, hud.GetInChildren<ButtonManualDriftControlUI>()!).Write(hud, items);
        hud.tutorialAutoController = new RaceLessons(hud, hud.GetInChildren<ButtonAutoDriftControlUI>()!).Write(hud, items);

        var gates = new GameObject("Lesson gates");
        foreach (var (lesson, distance) in Places)
        {
            TrackVolumes.AddGate(gates, lesson.ToString(), road, distance)
                .Add<CheckPointTrigger>(gate => (gate.TriggerAction, gate.ShowTutorial) = (lesson, lesson != DisableItemBox));
        }
    }

    static ActionObjects Attach(Component parent, GameObject mark)
    {
        parent.GameObject.With(mark.Hidden());
        return new(mark);
    }

    static ActionObjects Ring(Component button)
    {
        var ring = Attach(button, Guide.Ring());
        ring.ActionObject.Transform.MakeFirstSibling();
        return ring;
    }

    /// <summary>What to press. A word in square brackets is a key.</summary>
    static GameObject Keys(string words) => Ui.Row([.. words.Split(' ').Select(word =>
            word is ['[', .. var key, ']'] ? Ui.KeyCap(key) : Ui.Title(word, 20).Tinted(Palette.Yellow))])
        .Spaced(8).Padded(22, 0).Tall(42).On(HudArt.Strip).Scaled(1.35f);

    GameObject Write(MainGameUIManager hud, GameObject items)
    {
        Lesson(NPCStartGame, Attach(_tutorial, Guide.Talk(() => _watcher.TriggerActionIndex((int)NPCStartGame),
            "Hey, rookie! I'm Sprocket. I've lent you my own Voltaire for this one, so try to bring most of it back.",
            "The car keeps its foot down by itself. Steering, drifting and blowing things up are your job. Let's race!")
            .InFront(OverEverything)));
        // The countdown holds still on its last number for this one: the hint and its keys, touching, stand over the
        // number, under the lights.
        Lesson(NPCStartBoost, Hint("When the ring closes and the button turns green, hit it for a flying start!",
            "PRESS [SPACE]", hint => hint.AtShareDown(Countdown.CallMiddle, pivotHeight: 0.37f)));
        Lesson(DisableItemBox, new ActionObjects(items, Active: false, Reset: false));
        Lesson(CheckpointSteering, Hint("Steer with A and D, or with the arrow keys. Give it a try!", "PRESS [A] OR [D]"),
            Ring(_controls.turnLeftButton), Ring(_controls.turnRigthButton));
        DriftLesson(CheckpointDriftRight, "Right bend ahead!", "D", _controls.turnRigthButton);
        DriftLesson(CheckpointDriftLeft, "Now left! Drifts fill your nitro.", "A", _controls.turnLeftButton);

        var nitroBar = hud.hudPlayerInfo.nitroBar;
        var level = Ui.Box(0, 0, Guide.Arrow(52).Turned(-90).At(Align.Center, 40))
            .Having<CatchNitroValue_Tutorial_Step6>(pointer => pointer.NitroValue = nitroBar.Handle!);
        Lesson(NPCChargeDrift, Hint("Your nitro is full. Light it up and leave them in the dust!", "PRESS [J]"),
            Ring(_controls.nitroBoost), Attach(_tutorial, level), new(items, Active: false));
        Lesson(UseItem, Hint("Item boxes give you weapons. K fires the first and L the second.", "PRESS [K]"),
            Ring(_controls.weapons[0]));

        // Said whatever the finishing place, so it praises the first race rather than the result.
        var farewell = Guide.Aside("First race done! Take your winnings and meet me in the garage.").At(Align.Center, -486, -130);
        Lesson(EndFirstMatch, Attach(_tutorial, farewell.InFront(OverEverything)),
            Attach(hud.GetInChildren<RewardPanelView>()!.continueButton, Guide.Arrow().Turned(-90).At(Align.Right, -80)));
        return _tutorial.GameObject;
    }

    void DriftLesson(TutorialAction action, string opening, string key, Component turnButton)
    {
        if (_watcher.driftButton is { } drift)
        {
            Lesson(action, Hint($"{opening} Hold drift as you steer to slide through.", $"HOLD [{key}] + [SPACE]"),
                Ring(turnButton), Ring(drift));
        }
        else
        {
            Lesson(action, Hint($"{opening} Keep the turn held and the car drifts by itself.", $"HOLD [{key}]"),
                Ring(turnButton));
        }
    }

    void Lesson(TutorialAction action, params ActionObjects[] parts) => _tutorial.lstDesertTutorialAction.Add(new(action, parts));

    ActionObjects Hint(string message, string keys, Func<GameObject, GameObject>? place = null) => Attach(_tutorial, Ui.Group(
        Ui.Group().On(Sprite.White).Tinted(Palette.Dim, 0.5f),
        (place ?? AboveTheCar)(Guide.Hint(message).With(Keys(keys).At(Align.Bottom, 0, -45))).InFront(OverEverything)));

    static GameObject AboveTheCar(GameObject hint) => hint.At(Align.Center, 0, 160);
}
