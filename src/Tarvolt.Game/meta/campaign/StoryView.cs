using static Tarvolt.Game.StoryDataManager;
using static Tarvolt.Game.VelkConfigManager;

namespace Tarvolt.Game;

/// <summary>The campaign map. It shows one chapter at a time, and starts the race at the chosen stop.</summary>
public sealed partial class StoryView : UIView
{
    public Label chapterName = null!;
    public Label chapterTitle = null!;
    public Image BGmap = null!;
    public Image BGGradient = null!;
    public Image MapPreview = null!;

    /// <summary>The drawn land on which the stops stand.</summary>
    public Image MapLand = null!;

    public List<NodeUI> nodes = [];
    public NodePosition positionNode = null!;
    public GameObject NoticeBox = null!;
    public Image iconNotice = null!;
    public Label textNotice = null!;
    public Button lbutton = null!;
    public Button rbutton = null!;

    /// <summary>Stands in for the right arrow once the last chapter is won.</summary>
    public GameObject fakeArrow = null!;

    public BossIntroUI bossIntro = null!;

    int _currentChapter = 1;

    static PlayerDataManager Player => PlayerDataManager.Instance;
    static StoryDataManager Story => Player.StoryManager;

    public void GetNextChapterInfo(int num) =>
        SetChapterInfo(Math.Clamp(_currentChapter + num, 1, Math.Max(1, Story.NumberOfChapter)));

    public void OnClickFakeArrow() => GarageMenu.Refuse("New chapter coming soon");

    public void OnBossNodeClick() => bossIntro.SetUpBossDialogue(isBossNotice: true, _currentChapter);

    /// <summary>The chapter that the map opens on.</summary>
    static int OpeningChapter => Story.InProgressChapter is var chapter && chapter != None ? chapter : Story.NumberOfChapter;

    /// <summary>
    /// Paints the opening chapter's land and postcard behind the loading cover: they are the map's largest pictures, and
    /// painting them as the map first opens would stall that frame.
    /// </summary>
    protected override void OnStart()
    {
        if (configStoryChapter.GetConfigByID(OpeningChapter) is not { } row) return;
        ShowScenery(row);
        CanvasDrawList.Warm(MapLand.GameObject);
        CanvasDrawList.Warm(MapPreview.GameObject, withTextures: true);
    }

    protected override void OnInit() => SetFuelBarValue();

    protected override void OnShowing()
    {
        SetFuelBarValue();
        int chapter = Story.InProgressChapter;
        SetChapterInfo(OpeningChapter);
        if (Story.alreadyShowDialogue || !Story.IsBossFightAble(chapter)) return;
        bossIntro.SetUpBossDialogue(isBossNotice: false, chapter);
        Story.alreadyShowDialogue = true;
    }

    protected override void OnHiding() => bossIntro.SetActive(false);

    /// <summary>While the boss speaks, going back only sends the boss off: the map stays.</summary>
    public override bool OnBackClick()
    {
        if (!bossIntro.GameObject.IsActive) return base.OnBackClick();
        AudioManager.Existing?.PlaySFX(AudioName.BackOrCancel);
        bossIntro.OnBGClicked();
        return false;
    }

    void SetChapterInfo(int chapter)
    {
        if (configStoryChapter.GetConfigByID(chapter) is not { } row) return;
        _currentChapter = chapter;
        ShowScenery(row);
        if (!PlaceNodes(row)) return;

        bool isInProgress = chapter == Story.InProgressChapter;
        bool isComplete = Story.IsChapterComplete(chapter);
        playButton.SetActive(isInProgress);
        lbutton.SetActive(chapter > 1);
        rbutton.SetActive(chapter < Story.NumberOfChapter);
        fakeArrow.SetActive(chapter == Story.NumberOfChapter && isComplete);
        NodeInfoBox.SetActive(isInProgress);
        NoticeBox.SetActive(!isInProgress);
        iconNotice.Sprite = ItemLook.Common(isComplete ? "IC_Campaign" : "IC_Lock");
        textNotice.Text = isComplete ? "Completed" : "Complete previous chapter to unlock!";

        ResetSelectedUI();
        if (isInProgress) SetCurrentSelectNode();
        else Story.previousPlayerSelectedGroup = None;
    }

    void ShowScenery(ConfigStoryChapterRecord chapter)
    {
        chapterName.Text = $"Chapter {chapter.ID}";
        chapterTitle.Text = chapter.Name;
        BGmap.Color = Utils.HexToColor(chapter.MapBGColor);
        BGGradient.Color = Utils.HexToColor(chapter.MapBGGradient);
        MapPreview.Sprite = ItemLook.Find(AtlasName.Map, chapter.Map);
        MapLand.Sprite = ItemLook.Find(AtlasName.Map, chapter.Map + "_Land");
    }

    bool PlaceNodes(ConfigStoryChapterRecord chapter)
    {
        var groups = NumberList.Parse(chapter.NodeGroup);
        if (groups.Count != NUM_OF_NODEGROUP_IN_CHAPTER)
        {
            Log.Error("Node group config not match with Data");
            return false;
        }

        var places = positionNode.GetListNodeByChapter(chapter.ID);
        for (int i = 0; i < groups.Count; i++)
        {
            if (places is not null) nodes[i].Rect().AnchoredPosition = places[i];
            nodes[i].SetNodeInfo(chapter.ID, groups[i], i);
        }

        return true;
    }

    /// <summary>Goes back to the stop that the player chose last, or else to the first one that is not won.</summary>
    void SetCurrentSelectNode()
    {
        var remembered = nodes.ElementAtOrDefault(Story.previousPlayerSelectedGroup);
        (remembered is { NodeID: not None } ? remembered : nodes.Find(node => node.NodeID != None))?.OnClickNode();
    }

    void ResetSelectedUI() => nodes.ForEach(node => node.selectedBorder.SetActive(false));
}
