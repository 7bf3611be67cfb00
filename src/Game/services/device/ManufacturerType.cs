namespace Game.Services;

/// <summary>Phone makers whose notch the studio's helper can ask about.</summary>
public enum ManufacturerType
{
    NONE = 0,
    HUAWEI = 1,
    XIAOMI = 2,
    OPPO = 3,
    VIVO = 4,
    SAMSUNG = 5,
    APPLE = 6,
}
