/*
 * Lets tools call the operator's requests directly on a ServerManager. Each member builds a fresh
 * AdminRequests through Of, which loads the developer settings for the credential on every call,
 * so nothing is kept between calls and a GameHost must be available. The outcome comes only
 * through the callback, which may be null.
 */
using Game.Net;

namespace Game.Developer.Net;

/// <summary>The operator's requests as members of the game-server client, for the test build's tools to call.</summary>
public static class ServerManagerAdmin
{
    /// <summary>
    /// A C# extension block: its members are called as if ServerManager declared them, and an
    /// applicable instance method of the same name would win over them.
    /// </summary>
    extension(ServerManager client)
    {
        public void SendUpdateVersion(string platform, string version, Action<string>? onSendUpdateVersionComplete) =>
            AdminRequests.Of(client).SendUpdateVersion(platform, version, onSendUpdateVersionComplete);

        public void SendUpdateSession(string timeStart, int numberSession, Action<bool>? callback) =>
            AdminRequests.Of(client).SendUpdateSession(timeStart, numberSession, callback);

        public void SendUpdateRewarded(string rewarded, Action<bool>? callback) => AdminRequests.Of(client).SendUpdateRewarded(rewarded, callback);

        public void SendSetTimeArena(string timeStart, string timeEnd, Action<bool>? onSendSetTimeArenaComplete) =>
            AdminRequests.Of(client).SendSetTimeArena(timeStart, timeEnd, onSendSetTimeArenaComplete);

        public void SendBanUser(string id, Action<bool>? onSendBanUserComplete) => AdminRequests.Of(client).SendBanUser(id, onSendBanUserComplete);

        // Unlike a ban, a missing record goes to the client's Disconnect handling and the callback
        // is not called, so do not wait on it alone.
        public void SendUnbanUser(string id, Action<bool>? onSendUnbanUserComplete) => AdminRequests.Of(client).SendUnbanUser(id, onSendUnbanUserComplete);

        // Hands back the server's code itself, not a success flag, so the caller must compare it
        // with Server_Success.
        public void UnlockGiftCode(string id, Action<int>? onUnlockGiftCodeComplete) => AdminRequests.Of(client).UnlockGiftCode(id, onUnlockGiftCodeComplete);

        public void SetLockIos(bool isLock, Action<int>? onSetLockIosComplete) => AdminRequests.Of(client).SetLockIos(isLock, onSetLockIosComplete);

        public void SendUpdateConfigFromDB(Action<bool>? onSendUpdateConfigFromDBComplete) =>
            AdminRequests.Of(client).SendUpdateConfigFromDB(onSendUpdateConfigFromDBComplete);

        public void SendResetDB(Action<bool>? onSendResetDBComplete) => AdminRequests.Of(client).SendResetDB(onSendResetDBComplete);

        public void SendSetLock(bool isLock, Action<bool>? onSendSetLockComplete) => AdminRequests.Of(client).SendSetLock(isLock, onSendSetLockComplete);

        public void SendWriteLog(Action<bool>? onSendWriteLogComplete) => AdminRequests.Of(client).SendWriteLog(onSendWriteLogComplete);

        // Versions are packed numbers: 1.2.3 is 1 x 10000 + 2 x 100 + 3 = 10203.
        public void SendSetVersion(int platform, int currentVersion, int forceVersion, Action<bool>? callback) =>
            AdminRequests.Of(client).SendSetVersion(platform, currentVersion, forceVersion, callback);

        public void ForceUpdateRanking(Action<bool>? callback) => AdminRequests.Of(client).ForceUpdateRanking(callback);
    }
}
