namespace Marrowdeen;

/// <summary>Puts together the scene that holds the whole game.</summary>
public static class GameScene
{
    /// <summary>A cell is 0.72 world units, drawn from 72 art units, and nine of them nearly fill the screen's width.</summary>
    const float BoardArtUnits = 100, BoardZoom = 70.3f / 0.72f;

    public static void Build(Node root)
    {
        Engine.Current.ScreenSize = Kit.ScreenSize;
        AddCore(root.Child("Core"));
        AddServices(root.Child("Services"));

        var game = root.Child<GameManager>();
        game.isPlayFromEditor = EditorTestPlay.Pending is not null;
        if (game.isPlayFromEditor)
            SecurityPlayerPrefs.KeepChangesApart();
        game.WorldCamera = AddCamera(root, "World", Depths.Map, new Camera());
        game.m_WorldMap = game.WorldCamera.Node.Child<StageItemManager>(active: false);

        game.MatchCamera = AddCamera(root, "Match", Depths.Board, new Camera { Zoom = BoardZoom, ArtUnits = BoardArtUnits });
        AddBoard(game.MatchCamera);

        var ui = root.Child("Interface");
        game.m_UIRootInfo =
        [
            AddScreen<UI_Main>(ui, GAMESTATE.Main),
            AddScreen<UI_WorldMap>(ui, GAMESTATE.WorldMap),
            AddScreen<UI_ThreeMatch>(ui, GAMESTATE.ThreeMatch),
            AddScreen<UI_CarPort>(ui, GAMESTATE.CarPort),
        ];
        ui.Child("Popups").Add(new Popup_Manager(PopupList.All));
        ui.Child<TutorialManager>();
        ui.Child<Loading>();

        // The designers' tools: the panel opens on the access code typed into the options.
        root.Child<Cheat>();
        var designers = ui.Child<CheatStage>(active: false);
        designers.Node.Depth = Depths.Popup + 500;
    }

    static void AddCore(Node core)
    {
        core.Child<TableDataManager>();
        // A rainbow swapped with a bomb sounds every piece it turns at once, so the scene allows more voices than the usual 30.
        core.Child<SoundManager>().MaxSound = 64;
        core.Child<TimeManager>();
        core.Child<ObjectPool>();
    }

    static void AddServices(Node services)
    {
        services.Child<FirebaseManager>();
        services.Child<InAppPurchaser>();
        services.Child<AdMob_Manager>();
        services.Child<FaceBookAdManager>();
        services.Child<VantrelAds_Manager>();
        services.Child<AdManager>();
        services.Child<GPGS_Manager>();
        services.Child<FaceBook_Manager>();
        services.Child<GeneralShare>();
    }

    static void AddBoard(Node world)
    {
        world.Child<ItemManager>();
        world.Child<PanelManager>();
        world.Child<MissionManager>();
        world.Child<MatchManager>();
        world.Child<EffectManager>();
        world.Child<AbilityManager>();
    }

    static Camera AddCamera(Node root, string name, int depth, Camera camera)
    {
        var node = root.Child(name);
        node.Depth = depth;
        return node.Add(camera);
    }

    static T AddScreen<T>(Node ui, GAMESTATE state) where T : UI_Base, new()
    {
        var screen = ui.Child<T>(active: false);
        screen.m_GameState = state;
        return screen;
    }
}
