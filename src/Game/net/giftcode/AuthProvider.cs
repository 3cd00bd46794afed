namespace Game.Net.QeltoGiftCode;

/// <summary>The kind of identity a gift-code request's token is; its number is what the form carries.</summary>
public enum AuthProvider
{
    FACEBOOK = 0,
    APPLE = 1,
    GOOGLE = 2,
    WINDOWS_DEVICE = 10,
    MAC_DEVICE = 11,
    LINUX_DEVICE = 12,
    ANDROID_DEVICE = 20,
    IOS_DEVICE = 30,
    WEB = 40,
}
