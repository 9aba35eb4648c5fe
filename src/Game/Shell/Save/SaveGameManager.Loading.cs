using Brimora.Levels;
using Driftwake.Raft.Structure;

namespace Driftwake.Shell.Save;

public sealed partial class SaveGameManager
{
    public void Load()
    {
        // Also a player with no main game yet plays the sandbox as a sandbox: started as a new main game, every
        // visit would lay another starting raft over the sandbox's saved one, since nothing marks it as begun.
        if (SandboxEnabled)
            CreateSandbox();
        else
            LoadMainGame();
    }

    private void LoadMainGame()
    {
        _pause.Fire(false);
        if (_playerManager.GetPlayerJson()?.RespawnType is RespawnType.NewGame or RespawnType.Video)
            _processes.RemoveAllProcesses();

        if (_playerManager.IsNewPlayer)
        {
            ClearAfterRespawn(RespawnType.NewGame);
            Create();
            return;
        }

        if (_playerManager.Load() is not { } player)
        {
            Create();
            return;
        }

        // Before the respawn's save: the scene's clock starts at the morning hour, and saving that first would
        // lose the day and the time played.
        _worldTimeManager.SetTime(player);
        if (!player.IsDie)
            Loading(player);
        else if (player.RespawnType != RespawnType.None)
            Respawn(player);
        else
            _levelManager.LoadScene(SceneNames.GameOver);
    }

    private void Create()
    {
        _tutorial.Clear();
        _mapEvents.Clear();
        if (_playerManager.GetPlayerJson() is not null)
            _quests.Clear();

        var player = CreateRecord();
        _startKit.LoadSavedItems(player);
        _worldTimeManager.SetTime(player);
        CreateStartingRaft(withLotteryBox: true);
        _statisticsInc.Fire(LaunchKey);
        Begin();
        Save();
    }

    private PlayerJson CreateRecord()
    {
        var level = _playerManager.GetPlayerJson()?.Level ?? 0;
        var player = _playerManager.Create();
        _statuses.StartAfresh(level);
        return player;
    }

    private void Loading(PlayerJson player)
    {
        _statisticsInc.Fire(LaunchKey);
        _statuses.LoadStatuses(player);
        LoadRaft();
        _tutorial.Load();
        if (!_builder.IsBuild(LotteryBox, 1))
            CreateBuilding(LotteryBox, 0, (int)player.Position.Z, Air.Center);
        player.RespawnType = RespawnType.None;
        Begin();
    }

    private void Respawn(PlayerJson player)
    {
        _analytics.SendDeathEvent(player.Death, player.RespawnType);
        _statuses.Revive(player);
        (player.IsDie, player.ToCharacteristic) = (false, true);
        LoadRaft();
        _tutorial.Load();
        // The way-back window told what each way takes from what the death counted; a death with no count, as a save
        // that lost it holds, was told to put nothing at stake, and nothing is taken.
        ClearAfterRespawn(_belongings.IsScored ? player.RespawnType : RespawnType.None);
        Begin();
        _statisticsInc.Fire(LaunchKey);
        Save();
    }

    /// <summary>A player is never without a raft: left in the sea, the shark would end the game.</summary>
    private void LoadRaft()
    {
        if (!_builder.Load())
            CreateStartingRaft(withLotteryBox: false);
    }

    private void ClearAfterRespawn(RespawnType type)
    {
        switch (type)
        {
            case RespawnType.NewGame:
                _belongings.ClearAllThingsInventory();
                _belongings.ClearAllThingsChest();
                _statistics.ClearLocalEntry("island.arrived");
                _statistics.ClearLocalEntry("traveler.set.show");
                break;
            case RespawnType.Free:
                _belongings.ClearThingsInventory();
                _belongings.ClearAllThingsChest();
                break;
            case RespawnType.Video:
                _belongings.ClearAfter5CellsInventory();
                break;
        }

        _statistics.ClearLocalEntry("player.gameTime");
        _statistics.ClearLocalEntry("player.enemyKills");
        _statistics.ClearLocalEntry("resource.collected.all");
    }

    /// <summary>The sandbox plays with the main game's items, name, level and money, and gives them all back.</summary>
    /// <remarks>
    /// The storages are read from the save once a run, so what the sandbox took, spent or made in them would go into
    /// the main game's next save; they are put back as they were when the scene ends. Unlike a new game it leaves
    /// the expeditions and the hand's place alone: both live under the main game's keys, and clearing them here
    /// would lose them for good when the player goes back.
    /// </remarks>
    private void CreateSandbox()
    {
        _mainGameItems = new StorageSnapshot(_containers);
        var player = CreateRecord();
        _worldTimeManager.SetTime(player);
        if (!_builder.Load())
            CreateStartingRaft(withLotteryBox: false);
        _isPlaying = true;
        Save();
        SetPlayerOnFreePosition();
        if (_playerManager.LoadData() is { } stored)
            (player.Level, player.Name, player.Dublon) = (stored.Level, stored.Name, stored.Dublon);
        else
            _startKit.LoadSavedItems(player);
    }

    private void LeaveSandbox()
    {
        _mainGameItems!.Restore();
        _playerManager.Load();
    }

    private void Begin()
    {
        SetPlayerOnFreePosition();
        _isPlaying = true;
    }
}
