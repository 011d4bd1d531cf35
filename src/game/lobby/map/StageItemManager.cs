using Marrowdeen.Game;

namespace Marrowdeen;

/// <summary>
/// The map's list of 300 stages and the player's progress as every screen reads it: stages cleared, the stage played,
/// the stars waiting to be revealed.
/// </summary>
public sealed partial class StageItemManager : Component
{
    const int PaintedRows = MapRoad.LastPaintedRow - MapRoad.FirstPaintedRow + 1;

    /// <summary>Where the progress row stands, as a share of the screen's height from the top.</summary>
    const float ProgressRowPlace = 0.58f;

    readonly List<StageData> m_StageDatas = [];
    ScrollView m_ScrollView = null!;
    RecycledList<StageItemLien> m_WrapContent = null!;
    Node m_MyCharacter = null!;
    Particles arrivedeffect = null!;

    public static StageItemManager Instance => Scene.Get<StageItemManager>();

    /// <summary>The land the player is in. Loaded with the progress; nothing here changes it.</summary>
    public int CurrentPart { get; set; }

    /// <summary>Stages cleared; the one after is the newest open stage.</summary>
    public int CurrentStage { get; set; }

    /// <summary>The same count, which the other screens read.</summary>
    public int TotalnowStage { get; set; }

    public int LastStage { get; set; } = MapRoad.StagesPerLand * MapRoad.LandCount;

    /// <summary>The stars of the stage just finished, until the map has shown them.</summary>
    public int rewardstar { get; set; }

    /// <summary>The stage being played, minus 1.</summary>
    public int nowplaystage { get; set; }

    public bool isLastStage => TotalnowStage == LastStage;
    public bool isNewStage => TotalnowStage == nowplaystage;

    public IReadOnlyList<StageData> Records => m_StageDatas;

    /// <summary>What floats over the list without scrolling with it.</summary>
    public Node Overlay { get; private set; } = null!;

    public ScrollView ScrollView => m_ScrollView;

    public void Init()
    {
        var data = GameData.Current;
        CurrentPart = data.CurrentPart;
        CurrentStage = TotalnowStage = data.CurrentStage;

        var boxes = TableDataManager.Instance.m_GoldBoxStage;
        m_StageDatas.Clear();
        for (var n = 1; n <= LastStage; n++)
        {
            var box = boxes.Find(row => row.stage == n);
            m_StageDatas.Add(new StageData
            {
                StageNum = n,
                StageOpne = n - 1 <= CurrentStage,
                isGoldBox = box is not null,
                isGoldBoxOpen = box is not null && n <= TotalnowStage,
                Gold = box?.gold ?? 0,
                StarCount = n <= TotalnowStage ? data.GetBestStarCount(n) : 0,
            });
        }
        MyPostionSetting();
    }

    /// <summary>Scrolls to the progress row and fills the rows afresh.</summary>
    public void MyPostionSetting()
    {
        var stage = Math.Min(TotalnowStage, LastStage - 1) + 1;
        var row = (stage - 1) / MapRoad.StagesPerRow - MapRoad.FirstPaintedRow;
        // The stage's own button, not its row's middle, stands at the place: a row's stops rise and fall by most of a
        // row, and the high ones came up under the side columns' buttons and captions.
        m_ScrollView.JumpTo((row + 0.5f) * MapRoad.RowHeight - MapRoad.StopInRow(stage).Y - m_ScrollView.Size.Y * ProgressRowPlace);
        ItemAllUpdata();
    }

    public void ItemAllUpdata() => m_WrapContent.Reset(PaintedRows);

    public StageItem? FindStageToStageIndex(int index)
    {
        if (index < 1 || index > LastStage)
            return null;
        return m_WrapContent.RowAt((index - 1) / MapRoad.StagesPerRow - MapRoad.FirstPaintedRow)?.FindStageToStageIndex(index);
    }

    public StageData? Record(int stage) => stage >= 1 && stage <= m_StageDatas.Count ? m_StageDatas[stage - 1] : null;

    public void OpneStage(int index)
    {
        if (Record(index) is not { } record)
            return;
        record.StageOpne = true;
        FindStageToStageIndex(index)?.Init(record);
    }

    void OnInitailizeItem(StageItemLien row, int realIndex)
    {
        row.Show(realIndex + MapRoad.FirstPaintedRow, m_StageDatas);
        PlaceMarker();
    }

    protected override void Build(Node root)
    {
        m_ScrollView = root.Child("Map").Add(new ScrollView { Size = Kit.ScreenSize });
        Overlay = root.Child("Overlay", (0, 0, -10));
        m_MyCharacter = m_ScrollView.Content.Child("Marker", (0, 0, -10));
        var marker = m_MyCharacter.Sprite("map_marker", fit: (64, 78)).Node;
        marker.Add(new Animator
        {
            Idle = new Animation(1) { Loop = true }.Track(y => marker.Y = y, (0, 0), (0.5f, 10), (1, 0)),
        });
        arrivedeffect = m_ScrollView.Content.Particles(ArrivalBurst, (0, 0, -11));
        m_WrapContent = new RecycledList<StageItemLien>(m_ScrollView, MapRoad.RowHeight, content => content.Child<StageItemLien>(),
            OnInitailizeItem, spare: 1);
        AddClouds(root);
        AddFlyers(m_ScrollView.Content);
    }

    static readonly ParticleSettings ArrivalBurst = new("sparkle")
    {
        Count = 14,
        Duration = 0.1f,
        Life = (0.4f, 0.8f),
        Size = (14, 30),
        Speed = (120, 260),
        Spin = (-180, 180),
        SizeOverLife = Curve.Smooth((0, 1), (1, 0)),
    };
}
