using Brimora.Stepping;

namespace Driftwake.Items.Queue;

/// <summary>Crafts by hand, from and into belt and backpack: at once, or unit by unit for what is put in its queue.</summary>
public sealed class CraftingQueue(StackContainer container, ItemCrafted onItemCrafted) : IStepable
{
    /// <summary>The queue counts in hundredths of a second.</summary>
    private const long FileTimePerTick = 100_000;

    private readonly List<Product> _queue = [];
    private long _first = -1;
    private int _amount = -1;
    private long _time;

    public Product? Current { get; private set; }

    /// <summary>Of the current unit, 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>Over all units of the current product.</summary>
    public float Total { get; private set; }

    public int Length => _queue.Count;
    public bool IsPaused => false;

    public bool Check(Recipe recipe, int amount) =>
        (recipe.Tools.Length == 0 || recipe.Tools.Any(tool => container.Contains(tool)))
        && recipe.Ingredients.All(ingredient => container.Count(ingredient.Thing) >= ingredient.Amount * amount)
        && container.IsEnoughSpace(recipe.Result.Thing, recipe.Result.Amount * amount);

    /// <summary>Ask <see cref="Check"/> first.</summary>
    public void Apply(Recipe recipe, int amount)
    {
        foreach (var ingredient in recipe.Ingredients)
            container.Remove(ingredient.Thing, ingredient.Amount * amount);
        Enqueue(recipe, amount);
    }

    public void Enqueue(Recipe recipe, int amount) => container.Put(recipe.Result.Thing, recipe.Result.Amount * amount);

    /// <summary>Gives back the ingredients of the units that were not made.</summary>
    public void Dequeue(int index)
    {
        if (index < Length)
        {
            var product = _queue[index];
            _queue.RemoveAt(index);
            foreach (var ingredient in product.Recipe.Ingredients)
                container.Put(ingredient.Thing, ingredient.Amount * product.Amount);
        }
        Pop();
    }

    public void Pop()
    {
        Current = _queue.FirstOrDefault();
        if (Current is not null)
            (_first, Progress, _amount) = (_time, 0, Math.Max(Current.Amount, 1));
    }

    public void Step()
    {
        if (_queue.Count == 0)
            return;

        _time = Time.UtcNow.ToFileTimeUtc() / FileTimePerTick;
        if (Current is null)
            Pop();

        var product = Current!;
        var (elapsed, rate) = (_time - product.Timestamp, (float)product.Recipe.Rate);
        if (product.Timestamp == 0)
            product.Timestamp = _time;
        else if (elapsed <= rate)
            (Progress, Total) = (elapsed / rate, _amount == 1 ? 0 : (_time - _first) / (rate * _amount));
        else
            FinishUnit(product);
    }

    private void FinishUnit(Product product)
    {
        Enqueue(product.Recipe, 1);
        product.Timestamp = _time;
        if (--product.Amount > 0)
            return;

        Dequeue(0);
        onItemCrafted.Fire();
    }

    public sealed class Product(Recipe recipe, int amount)
    {
        /// <summary>When the current unit began; 0 before the first.</summary>
        public long Timestamp;

        public int Amount = amount;
        public Recipe Recipe = recipe;
    }
}
