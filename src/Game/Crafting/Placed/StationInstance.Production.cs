using Driftwake.Crafting.Production;
using Driftwake.Crafting.Records;

namespace Driftwake.Crafting.Placed;

// A production has no clock of its own: its open panel hands it the time, and it makes up for what has passed.
public sealed partial class StationInstance
{
    private bool _isStart;

    /// <summary>
    /// The seconds of the process that a drop into the input started, by which the process is known until a refresh
    /// counts the run.
    /// </summary>
    private int? _heldSeconds;

    /// <summary>The steps that could run at the last <see cref="Refresh"/>.</summary>
    public int CalculateSteps { get; private set; }

    /// <summary>The seconds until those steps are done, by which the station's process is known.</summary>
    public long SecondsOfWork => Manufacture.Estimaged + (long)Manufacture.Duration * (CalculateSteps - 1);

    public void OnPutItem()
    {
        if (_processesManager.IsLimit())
        {
            ReturnItemsToBackPack();
            _processesManager.ShowNeedMore();
            return;
        }

        CheckStorages(Storages);
        // A tap or a second drop may come before the next refresh, and the run is still one process.
        if (_isStart || _heldSeconds is not null || !Manufacture.RecipeIsActual())
            return;
        var seconds = Manufacture.Duration * Manufacture.CalculateSteps();
        if (_processesManager.StartProcess(seconds))
            _heldSeconds = seconds;
    }

    public void ReturnItemsToBackPack()
    {
        foreach (var cell in StorageInput.Cells.Where(cell => !cell.IsEmpty))
        {
            _addItem.Fire(cell.Thing!.Uid.Uid, cell.Quantity);
            cell.Reset();
        }
    }

    public void OnCraft(string uid, int amount) => _statisticsAdd.Fire("craft.item." + uid, amount);

    /// <summary>Takes up the saved recipe. An empty station that offers a choice waits for one.</summary>
    public void SetReciept()
    {
        if (FindEntry(EntryKeys.Recipe) is not { } chosen)
            SetRecipe(0);
        else if (_storageState == StoragesStateEnum.FilledOut)
            SetRecipe((int)chosen.Value);
    }

    public void SetRecipe(int index)
    {
        FindEntry(EntryKeys.Recipe)?.Value = index;
        Manufacture.Recipe = Recipes.ElementAtOrDefault(index) ?? Manufacture.Recipe;
    }

    /// <param name="timestamp">Now, in seconds of UTC file time.</param>
    public void Refresh(long timestamp)
    {
        var last = Entry(EntryKeys.Timestamp);
        var elapsed = last.Value == 0 ? 0 : Math.Max(unchecked((int)(timestamp - last.Value)), 0);
        if (Manufacture.RecipeIsActual())
            CountStart();
        else if (Manufacture.Recipe is not null)
            Stop();

        Execute(elapsed);
        (CalculateSteps, last.Value) = (Manufacture.CalculateSteps(), timestamp);
    }

    public void Execute(int delta)
    {
        if (Manufacture.RecipeIsActual())
            Manufacture.Execute(delta);
    }

    private void CountStart()
    {
        if (!_isStart)
            _statisticsAdd.Fire($"{Name}.Start.{Manufacture.Recipe!.Product.Thing}", 1);
        _isStart = true;
    }

    /// <summary>Gives up the run that is under way, with its process.</summary>
    public void Stop()
    {
        // Emptied before any refresh, the station still holds the process of its drop, which has hardly run down.
        if (_isStart || _heldSeconds is not null)
            _processesManager.RemoveProcessByTime(_isStart ? SecondsOfWork : _heldSeconds!.Value);
        (_isStart, _heldSeconds) = (false, null);
        Manufacture.Reset();
    }
}
