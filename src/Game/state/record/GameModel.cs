using Engine;

namespace Game.State;

/// <summary>Game-wide flags: the outside services are ready, and the hand the battle controls are laid out for.</summary>
public sealed class GameModel
{
    public static GameModel inst => Singleton<GameModel>.inst;

    /// <summary>The outside services reported ready (or failed); analytics holds its events until then.</summary>
    public bool thirdDependencesOver;

    private HandDirection _handDirection = HandDirection.RIGHT;

    public HandDirection handDirection
    {
        get => _handDirection;
        set
        {
            if (value == _handDirection) return;
            _handDirection = value;
            SettingsStore.SetInt(RecordKey.HAND_DIRECTION, ToStored(value));
            Message.Send(MsgType.HAND_DIRECTION_CHANGE);
        }
    }

    // Stored the other way round from the enumeration: 1 is the left hand, 0 (and absent) the right.
    private static int ToStored(HandDirection hand) => hand == HandDirection.LEFT ? 1 : 0;

    public void LoadGameInfo()
    {
        _handDirection = SavedValue.GetInt(RecordKey.HAND_DIRECTION, 0) == 1 ? HandDirection.LEFT : HandDirection.RIGHT;
    }
}
