/*
 * Gives windows and the tutorial access to the running venue: guest speed, positions, room
 * unlocking, pooled nodes and a recorder of taps. The pool methods share one group, so
 * InitGameplayPoolGroup must come before them and ReleaseGameplayPoolGroup ends their use. A pool
 * is made by CreatePool, and SpawnAssets and DespawnAssets then lend and take back its nodes. The
 * recorder runs separately, adding up samples until it unsubscribes itself.
 */
namespace Quorvantis.App;

// What the windows and the tutorial ask of the running venue.
public sealed partial class AppPlayMgr
{
    private const string PoolGroupName = "GamePlayGroup";
    private const int TapsToRecord = 11;

    private PoolGroup m_appPlayPoolGroup = null!;
    private int m_recordedTaps;

    public Vector3 RecordedTapPosition { get; private set; }

    public Vector3 RecordedTLYPosition { get; private set; }

    public void SpeedUpGuest(bool isSpdUp)
    {
        var factor = isSpdUp ? GlobalValue.Instance.I_SpeedUpMul : 1;
        GameMgr.Instance.GameSpeed = factor;
        // The event carries the factor just given to GameSpeed, so listeners can match it without
        // reading the game manager.
        AppBoot.Event.Fire(SpeedUpEventArgs.Create(factor));
    }

    /// <summary>
    /// An unknown room gives the zero vector, which a caller cannot tell from a room that stands at
    /// the origin.
    /// </summary>
    public Vector3 GetRoomWorldPos(int roomIndex) => GameMgr.Instance.FindRoom(roomIndex)?.Node.Position ?? Vector3.Zero;

    public Vector3 GetQianTaiWorldPos() => GameMgr.Instance.continousIncomeObj.Position;

    public void UnlockRoom(int roomIndex)
    {
        AudioMgr.Sound_14();
        GameMgr.Instance.FindRoom(roomIndex)?.UnLockRoom();
    }

    public void InitGameplayPoolGroup() => m_appPlayPoolGroup = AppBoot.Pool.AutoInitNewPoolGroup(PoolGroupName);

    public void ReleaseGameplayPoolGroup()
    {
        if (AppBoot.Pool.GetPoolByName(PoolGroupName) is { } group)
        {
            // The names are copied to a list first, because destroying a pool while walking the
            // group's live keys could break the enumeration.
            group.Pools.Keys.ToList().ForEach(ReleasePool);
            AppBoot.Pool.DestroyPoolGroup(PoolGroupName);
        }
    }

    public void CreatePool(Node template, int preloadNum, Action<string>? poolOK = null)
    {
        if (!CheckHasPool(template.Name))
        {
            m_appPlayPoolGroup.Add(new TemplatePool(template) { Preload = preloadNum });
        }

        poolOK?.Invoke(template.Name);
    }

    public void CreatePool(string assetsName, string assetsAddress, Action<string>? poolOK = null)
    {
        if (CheckHasPool(assetsName))
        {
            poolOK?.Invoke(assetsName);
            return;
        }

        Assets.LoadAssetAsync(assetsAddress, typeof(Node)).completed += request =>
        {
            if (request.asset is Node template)
            {
                // Loading is asynchronous, so another request may have made the pool by now; the
                // overload checks again and then only calls back. If the asset is not a Node,
                // poolOK is not called.
                CreatePool(template, preloadNum: 0, _ => poolOK?.Invoke(assetsName));
            }
        };
    }

    public bool CheckHasPool(string poolName) => m_appPlayPoolGroup.Has(poolName);

    public void ReleasePool(string assetName) => m_appPlayPoolGroup.DestroyPool(assetName);

    public Node? SpawnAssets(string assetsName)
    {
        if (CheckHasPool(assetsName))
        {
            return m_appPlayPoolGroup.Spawn(assetsName);
        }

        Log.Error("不存在 {0} 的对象池", assetsName);
        return null;
    }

    public void DespawnAssets(Node instance) => m_appPlayPoolGroup.Despawn(instance);

    /// <summary>Sums the positions of the next taps and swipes, and the device's attitude at each.</summary>
    public void StartRecordNext10Click()
    {
        // Removing the handlers first keeps a second start from subscribing them twice, which
        // would count each tap double.
        EndRecordNext10Click();
        (m_recordedTaps, RecordedTapPosition, RecordedTLYPosition) = (0, Vector3.Zero, Vector3.Zero);
        Gestures.FingerTap += HandleFingerTapRecord;
        Gestures.FingerSwipe += HandleFingerSwipeRecord;
    }

    public void EndRecordNext10Click()
    {
        Gestures.FingerTap -= HandleFingerTapRecord;
        Gestures.FingerSwipe -= HandleFingerSwipeRecord;
    }

    public void RecordPosition(Vector3 position)
    {
        // The count is compared before it rises, so counts 0 to 10 add eleven samples. The twelfth
        // tap or swipe adds nothing and only ends the recording.
        if (m_recordedTaps++ >= TapsToRecord)
        {
            EndRecordNext10Click();
            return;
        }

        RecordedTapPosition += position;
        RecordedTLYPosition += SDKTools.Instance.Get3DTouchInfo();
    }

    public void HandleFingerTapRecord(Finger finger) => RecordPosition(finger.Position.WithZ());

    public void HandleFingerSwipeRecord(Finger finger) => HandleFingerTapRecord(finger);
}
