using System.Globalization;

namespace Game.Controller;

// Building and releasing the avatar and the map.
public sealed partial class MainCtrl
{
    public const string StartMarker = "StartPos";

    public const string CityBundle = "level/level01", CityAsset = "Level00";
    private const string defaultBattleBg = "level2_01";
    private const float ArrivalActionDelay = 0.37f, UnveilDelay = 0.6f;
    private const float AvatarScale = 0.9f;

    private readonly ResLoader mLevelResLoader = new();
    private CameraConfiner confiner = null!;
    private string mapBattleBg = "";

    /// <summary>While set, the next placement of the avatar uses the position that the server saved.</summary>
    public bool FirstEnterGame { get; set; }

    /// <summary>The avatar's holder, which is what moves.</summary>
    public Transform PlayerTrans { get; private set; } = null!;

    public Transform? PlayerComponent { get; private set; }
    public SceneObject? levelObject { get; private set; }
    public string mapAssetBundle { get; private set; } = CityBundle;
    public string mapAsset { get; private set; } = "Level01";
    public long sceneId { get; private set; }

    private Transform Map => levelObject?.Transform ?? throw new InvalidOperationException("No map is loaded");

    public string GetBattleBg() => mapBattleBg != "" ? mapBattleBg : defaultBattleBg;

    public bool IsCurrentMap(string? assetBundle, string? asset) => assetBundle == mapAssetBundle && asset == mapAsset;

    public void InitRoleAndLevelInfo()
    {
        var user = GetUser() ?? throw new InvalidOperationException("The server has sent no user record");
        BuildAvatar(user);
        Execute(() =>
        {
            mUpdatePos = false;
            if (FirstEnterGame && user is { mapAssetbundle.Length: > 0, mapAsset.Length: > 0 })
            {
                LoadLevel(user.mapAssetbundle, user.mapAsset, StartMarker);
            }

            // A saved map that is gone would otherwise leave the hero nowhere at every entry. Its saved place means nothing in the city.
            if (levelObject is null)
            {
                FirstEnterGame = false;
                LoadLevel(CityBundle, CityAsset, StartMarker);
            }

            mUpdatePos = true;
        });
        ShowUser(user);
        EventCenter.Broadcast(EventTypes.UpdateSendHeart, true);
        MsgCtrl.Instance.isNetError = false;
    }

    /// <param name="startPos">The marker on which the avatar arrives.</param>
    /// <param name="action">Runs shortly after the arrival, while the loading overlay still shows.</param>
    public void LoadLevel(string? assetBundle, string? asset, string? startPos, Action? action = null)
    {
        AgentStopMove();
        if (string.IsNullOrEmpty(assetBundle) || string.IsNullOrEmpty(asset) || string.IsNullOrEmpty(startPos))
        {
            EventCenter.Broadcast(EventTypes.Loading, false);
            Model.EnableJoinStick(true);
            return;
        }
        try
        {
            ReplaceMap(assetBundle, asset, startPos, action);
        }
        catch (Exception failure)
        {
            LogError($"showBattleRole, 加载资源出错, asset:{asset}error: {failure.Message}");

            // The overlay lies above the dialog.
            LoadingMgr.Instance.ShowLoading(false);
            EventMgr.Instance.Add(() => EventCenter.Broadcast(EventTypes.NetError, "资源加载出错"));
        }
    }

    /// <summary>Puts the avatar on a marker of the map, or where he last stood when he has just entered the game.</summary>
    public Vector2 SetPlayerPos(string? pos)
    {
        if (string.IsNullOrEmpty(pos) || levelObject is null)
        {
            return Vector2.Zero;
        }

        var saved = FirstEnterGame ? SavedPosition() : null;
        FirstEnterGame = false;
        PlayerTrans.LocalPosition = saved ?? Map.Get(pos).Position;
        UpdatePosition();
        return PlayerTrans.LocalPosition;
    }

    public void UpdateVCamera() => confiner.BoundingShape = Map.Get<PolygonCollider>("MapRigibody2d");

    public void UpdateAlpha(float alpha) => PlayerComponent?.Get<Graphic>().Color = Color.White.WithAlpha(alpha);

    public void RefreshBattleInfo() => levelObject?.GetComponent<InstanceZones>()?.Refresh();

    /// <summary>The world's part of the return to login. It also runs when the world was never built.</summary>
    public void ReleaseLevel()
    {
        DestroyMap();
        PlayerTrans?.DestroyChildren();
        (PlayerComponent, playerAnim) = (null, null);
        ForgetEncounters();
        BattleModel.Instance.EnableJoinStick(false);
        ShowJoinstick(false);
        mUpdatePos = false;
        EventCenter.Broadcast(EventTypes.ClearPackage);
        ChatCtrl.Instance.Clear();
        (PlayerData.Instance.finishedTaskIds, PlayerData.Instance.taskList) = ([], []);
        NetMgr.Instance.Release();
    }

    private void BuildAvatar(User user)
    {
        PlayerTrans = InScene("PlayerWrap/Player");
        PlayerTrans.DestroyChildren();
        var template = ResLoader.LoadSync<SceneObject>(user.roleBundle ?? "", user.roleAsset)
            ?? throw new KeyNotFoundException($"There is no avatar '{user.roleAsset}' in '{user.roleBundle}'");
        PlayerComponent = template.Clone(PlayerTrans).Transform;
        (PlayerComponent.LocalPosition, PlayerComponent.LocalScale) = (Vector2.Zero, new Vector2(AvatarScale));
        PlayerComponent.SetText("Name", user.nickname);
        (playerAnim, direct, currentDirection) = (PlayerComponent.Get<Animator>(), Direction.Front, 0);
        _agent = PlayerTrans.Get<NavAgent>();
        _agent.MaxSpeed = AppMgr.move_speed;
    }

    private void ReplaceMap(string assetBundle, string asset, string startPos, Action? action)
    {
        LoadingMgr.Instance.ShowLoading(true);
        DestroyMap();
        (mapAssetBundle, mapAsset) = (assetBundle, asset);
        if (mLevelResLoader.LoadSync<SceneObject>(assetBundle, asset) is not { } template)
        {
            LogError($"加载场景失败, 返回null, assetBundle: {assetBundle}, asset: {asset}, startPos: {startPos}");
            LoadingMgr.Instance.ShowLoading(false);
            return;
        }

        levelObject = template.Clone(InScene("LevelWrap"));
        Map.LocalPosition = Vector2.Zero;
        ApplyMapInfo(Map.Get<MapInfo>());
        SetPlayerPos(startPos);
        UpdateAlpha(1);
        UpdateVCamera();
        EventCenter.Broadcast(EventTypes.FindSceneAward);
        EventCenter.Broadcast(EventTypes.FindSceneOfficier);
        Execute(ArrivalActionDelay, action);
        Execute(UnveilDelay, UnveilMap);
    }

    private void ApplyMapInfo(MapInfo info)
    {
        if (info.SceneName != "")
        {
            sceneName!.Text = info.SceneName;
        }

        if (info.BGM != "")
        {
            AudioMgr.Instance.PlayBGM(info.BGM);
        }

        if (info.SceneId != "")
        {
            Model.UpdateSceneId(sceneId = long.Parse(info.SceneId));
        }

        if (info.BattleBG != "")
        {
            mapBattleBg = info.BattleBG;
        }
    }

    private void UnveilMap()
    {
        // A load leaves the last map's garbage, and an entry that of the first data and every window too. Finished here, its
        // pause falls in a frame that still shows the overlay; left alone, it falls in the first seconds of play.
        App.Host.CollectGarbage();
        LoadingMgr.Instance.ShowLoading(false);
        Model.EnableJoinStick(true);
        UpdatePosition();
        TaskListCtrl.Instance.RefreshDynamicNpc();
        TaskListCtrl.Instance.RefreshHideNpc();
    }

    private void DestroyMap()
    {
        InScene("LevelWrap").DestroyChildren();
        levelObject = null;
        mLevelResLoader.ReleaseAll();
    }

    /// <summary>None when nothing usable was saved: a place off the ground would trap the hero, one in a battle trigger ambush him.</summary>
    private Vector2? SavedPosition()
    {
        if (GetUser() is not { mapPosx: { Length: > 0 } x, mapPosy: { Length: > 0 } y })
        {
            return null;
        }

        try
        {
            var saved = new Vector2(Coordinate(x), Coordinate(y));
            if (!float.IsFinite(saved.LengthSquared()) || WalkArea.Current?.Contains(saved) == false)
            {
                throw new FormatException($"({x}, {y}) is not on walkable ground");
            }

            return StartsBattleAt(saved) ? null : saved;
        }
        catch (FormatException failure)
        {
            LogError("初始化位置出错, " + failure.Message);
            return null;
        }

        static float Coordinate(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
    }

    private bool StartsBattleAt(Vector2 place) => Map.SceneObject.GetComponentsInChildren<Collider>().Any(area =>
        area.Trigger && area.Touches(place, PlayerTrans.Get<Body>().Radius) && area.GetComponent<IBattleTrigger>() is { StartsBattle: true });
}
