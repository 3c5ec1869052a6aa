using System.Globalization;
using System.Numerics;
using SlimeGarden.Engine.Platform;
using SlimeGarden.Engine.Scene;
using SlimeGarden.Engine.UI;
using SlimeGarden.Game.Collection;
using SlimeGarden.Game.Core;
using SlimeGarden.Game.Field;
using SlimeGarden.Game.Items;
using SlimeGarden.Game.Localization;
using SlimeGarden.Game.Screens.Setup;

namespace SlimeGarden.Game.Screens;

/// <summary>
/// The kept backups, from the options: each with when it was made and what it holds. Choosing one
/// asks once; then the current save is backed up too and the game starts over from its loader on
/// the chosen one. The list is read again at every opening, since a start takes a new backup.
/// </summary>
public sealed class SaveBackupWindow : Behaviour
{
    // Set up with the screen.
    public ISaveBackups Backups = null!;
    public Node Rows = null!;
    public Node Confirm = null!;
    public Label Message = null!;

    private long _chosen;
    private bool _failed;

    public bool IsOpen => !Node.IsHidden;

    protected override void Awake()
    {
        Node.LocalScale = Vector3.Zero;
        Confirm.LocalScale = Vector3.Zero;
        // A switch of language while the window is open writes its rows again; a closed one is written at its opening.
        Node.Add(new LanguageWatch(() =>
        {
            if (IsOpen) Fill();
        }));
    }

    public void Open()
    {
        _failed = false;
        Fill();
        Confirm.LocalScale = Vector3.Zero;
        SEManager.instance?.uise(Sfx.Open);
        Node.LocalScale = Vector3.One;
    }

    /// <summary>The row's button: asks before anything changes.</summary>
    public void Choose(long number)
    {
        _chosen = number;
        SEManager.instance?.uise(Sfx.Open);
        Confirm.LocalScale = Vector3.One;
    }

    public void Cancel()
    {
        SEManager.instance?.uise(Sfx.Close);
        Confirm.LocalScale = Vector3.Zero;
    }

    /// <summary>The close button and the back key: the question first, then the window.</summary>
    public void Close()
    {
        if (!Confirm.IsHidden)
        {
            Cancel();
            return;
        }
        SEManager.instance?.uise(Sfx.Close);
        Node.LocalScale = Vector3.Zero;
    }

    public void Restore()
    {
        Confirm.LocalScale = Vector3.Zero;
        if (!Backups.Restore(_chosen))
        {
            Log.Error($"going back to backup {_chosen} failed; the current save is unchanged");
            _failed = true;
            Message.Text = Texts.Get(TextId.BackupFailed);
            return;
        }
        Log.Info($"went back to backup {_chosen}; starting over from the loader");
        // Every stored field changed under the managers: the run begins again, as at a launch, its
        // start-up screen in the language spoken until the loader reads the backup's.
        Loop.Restart(SlimeGardenGame.StartScreen, StartOver);
    }

    private static void StartOver()
    {
        var speaking = Texts.Language;
        GameState.ResetAll();
        Texts.Use(speaking);
    }

    private void Fill()
    {
        foreach (var row in Rows.Children) row.Destroy();
        var backups = Backups.NewestFirst();
        for (var i = 0; i < backups.Count; i++) SaveBackupSetup.Row(Rows, Loop.Assets, backups[i], i, this);
        Message.Text = _failed ? Texts.Get(TextId.BackupFailed) : backups.Count == 0 ? Texts.Get(TextId.BackupEmpty) : "";
    }

    /// <summary>"2026/12/25 18:30", on the player's clock.</summary>
    public static string When(DateTime made) => made.ToString("yyyy/MM/dd HH:mm", CultureInfo.InvariantCulture);

    /// <summary>The form the backup's slime has, read with the loader's defaults; the egg for one out of range.</summary>
    public static int Form(ISaveStore contents) => SaveKeyReader.InRange(contents.LoadInt(SaveKeys.SlimeKind, 0), DictionariManager.FormCount);

    public static string Holdings(ISaveStore contents)
    {
        var coins = contents.LoadInt(SaveKeys.HaveCoin, 0);
        var reached = contents.LoadIntArray(SaveKeys.SlimeGet, GameManager.NewSlimeGet()).Count(level => level > 0);
        return Texts.Format(TextId.BackupHoldings, CountLabel.Compact(coins), reached, DictionariManager.FormCount);
    }
}
