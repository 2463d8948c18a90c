/*
 * Checks that saves reach the disk when they should, survive failures and damage, and keep their
 * meaning across runs. Each test has its own temporary folder, and a run of the game is a host
 * plus SaveController.Init on that folder. Disposing the host counts as quitting and writes
 * pending changes, so Restart shows what a player would find next time. Tests change the score
 * through ChangeScore and compare the live value with the one on disk.
 */
using Tavrin.Framework.Saving.Format;

namespace Tavrin.Framework.Tests.Saving;

public sealed class SaveControllerTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("brindlefox-save-").FullName;
    private HeadlessHost host;

    public SaveControllerTests() => host = Start();

    private string SavePath => Path.Combine(folder, "save");

    /// <summary>
    /// Looked up on each use, because a restart loads new save objects and a kept reference would
    /// point into the previous run.
    /// </summary>
    private static SimpleIntSave Score => SaveController.GetSaveObject<SimpleIntSave>("score");

    public void Dispose()
    {
        // Quitting may still write into the folder, so the host goes before the folder is deleted.
        host.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Quitting_writes_the_last_change_even_from_a_window_without_focus()
    {
        // Focus is lost before the change, so no later loss of focus can write it and only
        // quitting is left to do so.
        App.SetFocus(false);
        ChangeScore(42);

        Restart();

        Assert.Equal(42, Score.Value);
    }

    [Fact]
    public void The_autosave_and_losing_focus_write_only_after_a_change()
    {
        host.RunSeconds(4);
        App.SetFocus(false);
        // A write still under way in the background would otherwise be missed, and the check that
        // no file exists would prove nothing.
        SaveController.WaitForWrites();
        Assert.False(File.Exists(SavePath));

        ChangeScore(1);
        host.RunSeconds(3);
        Assert.Equal(1, ScoreOnDisk());

        // Focus has to come back first, so that the next loss is a real change of state.
        App.SetFocus(true);
        ChangeScore(2);
        App.SetFocus(false);
        Assert.Equal(2, ScoreOnDisk());
    }

    [Fact]
    public void Saves_in_quick_succession_leave_the_last_snapshot_and_nothing_later()
    {
        for (int score = 1; score <= 20; score++)
        {
            ChangeScore(score);
            // Scores 7 and 14 are written on the calling thread and the rest in the background,
            // which mixes both ways and would expose an older snapshot landing last.
            SaveController.Save(useThreads: score % 7 != 0);
        }
        // Changed after the last save was asked for, so it must not slip into a snapshot that is
        // still being written.
        Score.Value = 999;

        Assert.Equal(20, ScoreOnDisk());
    }

    [Fact]
    public void A_save_without_threads_waits_for_the_background_write_that_took_its_change()
    {
        ChangeScore(1);
        SaveController.Save();

        // The first call has already taken the change, so nothing new is left to write, but this
        // one must still not return before the file is there.
        SaveController.Save(useThreads: false);

        Assert.True(File.Exists(SavePath));
    }

    [Fact]
    public void A_record_that_this_build_never_asks_for_survives_its_saves()
    {
        SaveController.GetSaveObject<SimpleStringSave>("from another build").Value = "kept";
        ChangeScore(1);
        Restart();
        // The second run writes the file again without ever asking for the text record, so that
        // record has to be carried over unread.
        ChangeScore(2);
        Restart();

        Assert.Equal("kept", SaveController.GetSaveObject<SimpleStringSave>(StableHash.Of("from another build")).Value);
    }

    [Fact]
    public void A_failed_write_is_logged_leaves_the_old_save_whole_and_is_tried_again()
    {
        ChangeScore(1);
        SaveController.Save(useThreads: false);
        // A folder in the place of the temporary file makes the write fail before the real save is
        // touched.
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");

        ChangeScore(2);
        SaveController.Save();
        Assert.Equal(1, ScoreOnDisk());
        Assert.Contains("could not be written", Assert.Single(host.Errors));

        obstacle.Delete();
        // Nothing has been marked as changed since the failure, so the failed write must have left
        // its change pending.
        SaveController.Save();
        Assert.Equal(2, ScoreOnDisk());
    }

    [Fact]
    public void A_damaged_record_starts_afresh_and_spares_the_others()
    {
        SaveController.GetSaveObject<SimpleStringSave>("name").Value = "not a number";
        ChangeScore(5);
        Restart();

        // The record holds text but is asked for as a number, so it falls back to 0 while the
        // score beside it loads as usual.
        Assert.Equal(0, SaveController.GetSaveObject<SimpleIntSave>("name").Value);
        Assert.Equal(5, Score.Value);
        Assert.Contains("not a number", Assert.Single(host.Errors));
        Assert.Equal(File.ReadAllBytes(SavePath), File.ReadAllBytes(Assert.Single(DamagedFiles())));
    }

    [Fact]
    public void A_save_that_is_cut_or_scrambled_anywhere_either_loads_or_is_kept_under_another_name()
    {
        ChangeScore(5);
        SaveController.Save(useThreads: false);
        byte[] whole = File.ReadAllBytes(SavePath);
        var cut = Enumerable.Range(0, whole.Length).Select(length => whole[..length]);
        // Replaces one byte at a time and keeps the length. Some of these files still load, which
        // is a permitted outcome.
        var scrambled = Enumerable.Range(0, whole.Length).Select(at => (byte[])[.. whole[..at], 0x7F, .. whole[(at + 1)..]]);

        foreach (byte[] damaged in cut.Concat(scrambled))
        {
            File.WriteAllBytes(SavePath, damaged);

            var save = SaveController.GetGlobalSave();

            if (save.SaveObjects.Count > 0)
                continue;
            // Nothing was loaded, so the bytes must still exist, either in place or in a file set
            // aside as damaged.
            string kept = File.Exists(SavePath) ? SavePath : Assert.Single(DamagedFiles());
            Assert.Equal(damaged, File.ReadAllBytes(kept));
            // Only a file of full length may stay under its own name. A cut one, even of length 0,
            // must have been moved.
            Assert.True(kept != SavePath || damaged.Length == whole.Length);
            // Clears the way for the next round, where Assert.Single expects one damaged file.
            File.Delete(kept);
        }
    }

    [Fact]
    public void A_saved_date_is_the_same_moment_in_another_time_zone()
    {
        long saved = SavedDate.Write(Time.LocalNow);
        Assert.Equal(Time.UtcNow, DateTime.FromBinary(saved).ToUniversalTime());

        host.Dispose();
        var farEast = TimeZoneInfo.CreateCustomTimeZone("far", TimeSpan.FromHours(13), null, null);
        // The new host's clock shows the same moment 13 hours ahead of UTC, so local times differ
        // while the stored number must not.
        host = new HeadlessHost(clock: new VirtualClock(zone: farEast));

        Assert.Equal(Time.LocalNow, SavedDate.Read(saved));
        Assert.Equal(saved, SavedDate.Write(Time.LocalNow));
        // A number that is no valid date reads as the default and does not throw.
        Assert.Equal(default, SavedDate.Read(long.MaxValue));
    }

    /// <summary>
    /// Zero and every finite positive time are kept, up to the largest float. Anything below zero,
    /// even by the smallest step, and anything infinite or NaN starts again from 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(90.5f, 90.5f)]
    [InlineData(float.MaxValue, float.MaxValue)]
    [InlineData(-float.Epsilon, 0f)]
    [InlineData(-1f, 0f)]
    [InlineData(float.MinValue, 0f)]
    [InlineData(float.NegativeInfinity, 0f)]
    [InlineData(float.PositiveInfinity, 0f)]
    [InlineData(float.NaN, 0f)]
    public void A_saved_game_time_that_no_play_leaves_starts_again_from_nothing(float saved, float then)
    {
        ChangeScore(1);
        // Quitting writes the file that is edited next, and with no host running nothing can
        // overwrite the edit.
        host.Dispose();
        var save = SaveFileReader.FromBytes(File.ReadAllBytes(SavePath));
        save.Init(0);
        save.Time = saved;
        save.Flush(updateLastExitTime: false);
        File.WriteAllBytes(SavePath, SaveFileWriter.ToBytes(save));

        host = Start();

        Assert.Equal(then, SaveController.GameTime);
        // An accepted time logs nothing and a replaced one logs once. NaN equals nothing, so it
        // falls on the replaced side.
        Assert.Equal(then == saved ? 0 : 1, host.Errors.Count(error => error.Contains("saved game time")));
        Assert.Equal(1, Score.Value);
    }

    private static void ChangeScore(int score)
    {
        Score.Value = score;
        // The controller writes only when told of a change, so setting the value alone would not
        // reach the disk.
        SaveController.MarkAsSaveIsRequired();
    }

    /// <summary>
    /// Loads the save anew from the file, so it can differ from the live Score.
    /// </summary>
    private static int ScoreOnDisk() => SaveController.GetGlobalSave().GetSaveObject<SimpleIntSave>(StableHash.Of("score")).Value;

    private string[] DamagedFiles() => Directory.GetFiles(folder, "*.damaged*");

    private HeadlessHost Start()
    {
        var started = new HeadlessHost(new HostOptions { DataFolder = folder });
        // Needs the host first, since the host says which folder to use. The delay of 3 seconds is
        // what the autosave test counts on.
        SaveController.Init(autoSaveDelay: 3);
        return started;
    }

    private void Restart()
    {
        host.Dispose();
        host = Start();
    }
}
