namespace Scrapfall.Tests;

/// <summary>The game service and the updater keep their files in the data folder under the names that earlier builds used.</summary>
public sealed class StoredNamesTests
{
    [Fact]
    public void The_service_and_the_updater_name_their_files_as_earlier_builds_did()
    {
        Assert.Equal(
            ["lumgame", "lumgame/event", "lumgame/event/pending", "lumgame/config", "lumgame/param", "lumgame/session"],
            [
                LumGameCenter.PATH_LUMGAME, LumGameCenter.PATH_LUMGAME_EVENT, LumGameCenter.PATH_LUMGAME_EVENT_PENDING,
                LumGameCenter.PATH_CONFIG, LumGameCenter.PATH_PARAM, LumGameCenter.PATH_SESSION,
            ]);
        Assert.Equal(("/Update/", ".patchIndex"), (ResManager.DOWNLOAD_DIR_NAME, UpdateManager.INDEX_FILE_NAME));

        using var game = new Driver();
        Assert.Equal(game.DataFolder + "/Update/", ResManager.FullDownloadDir);
        Assert.Equal(game.DataFolder + "/Update/.patchIndex", UpdateManager.Full_Index_File_Path);
    }
}
