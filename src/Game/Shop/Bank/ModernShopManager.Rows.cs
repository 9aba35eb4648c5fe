/*
 * Turns a rubric of the layout into rows of cells. CreateRows takes it line by line, CreateRow
 * fills each line up to the full width, and CreateCell joins a place with its catalogue entry and
 * picks the view. SetCellSizes must come first, as each cell takes its width when it is built. The
 * listeners set here lead to the purchase code.
 */
using Brimora.Levels;
using Driftwake.Shell.Save;
using Driftwake.Shell.Store;
using Driftwake.Shop.Cells;
using Driftwake.Shop.Superbox;

namespace Driftwake.Shop.Bank;

public sealed partial class ModernShopManager
{
    private const int UnitsInRow = 4;

    /// <summary>What the tabs and the window's edges take of the interface's width, beside the rows.</summary>
    private const float TabsAndMargins = 250 + 38;

    private float _smallCellWidth;
    private float _bigCellWidth;

    private static bool OffersFreeSuperbox =>
        SuperboxQuest.IsActive && !SaveGameManager.SandboxEnabled && Scene.Active.Name != SceneNames.GameOver;

    /// <summary>
    /// Two big cells, or four small ones, span the interface but for the tabs. A desktop window has no safe area to
    /// keep clear, so the widths need no further cut.
    /// </summary>
    private void SetCellSizes()
    {
        // Two small cells and the gap between them are as wide as one big cell. At a width of 1288
        // the big cell gets (1288 - 288) / 2 = 500, and a small one half of what 500 leaves after
        // the gap.
        var half = (UIHudInterface.Width - TabsAndMargins) * 0.5f;
        SetCellSizes(small: (half - ShopRow.Gap) * 0.5f, big: half);
    }

    /// <summary>Holds until the shop next opens.</summary>
    public void SetCellSizes(float small, float big) => (_smallCellWidth, _bigCellWidth) = (small, big);

    /// <summary>The rubric's cells, row by row, each filled up to the full width.</summary>
    /// <param name="rows">How many of the rubric's rows to build; all of them when null.</param>
    public List<Widget> CreateRows(int index, int? rows = null) =>
        [
            .. Enumerable
                .Range(0, rows ?? layout.GetAmountLinesInRubric(index))
                .Select(line => CreateRow(layout.GetCells(index, line))),
        ];

    private Widget CreateRow(List<ModernShopCell> places)
    {
        // Places that give no cell are dropped, so later cells move up and the fillers stand at
        // the end.
        var cells = places.Select(CreateCell).OfType<ModernShopBaseCellView>().ToList();
        // Cells worth 3 units get one more unit of filler, and 4 units get none. A filler must
        // count for at least one unit, or the loop would not end.
        while (cells.Sum(cell => cell.Units) < UnitsInRow)
        {
            var filler = Injector.Current.Resolve<ModernShopMockCellView>();
            filler.Width = _smallCellWidth;
            cells.Add(filler);
        }
        return new ShopRow(cells);
    }

    private ModernShopBaseCellView? CreateCell(ModernShopCell place)
    {
        // A place whose uid is not in the catalogue costs only its own cell; the rest of the row
        // is still built.
        if (catalogue.Get(place.Uid) is not { } entry)
        {
            Log.Error($"не найден uid покупки таблицы Iapdatabase {place.Uid}");
            return null;
        }

        var isSmall =
            place.Type is TypeModernShopCell.Small or TypeModernShopCell.SmallFree or TypeModernShopCell.RandomSmall;
        var data = new ModernShopBaseCellView.Data
        {
            Width = isSmall ? _smallCellWidth : _bigCellWidth,
            TypeRibbon = place.Ribbon,
            Name = texts.Get(entry.name_lang_key).ToUpperInvariant(),
            Description = entry.Text == "" ? "" : texts.Get(entry.Text),
            Icon = entry.Icon_id,
            ForVideo = entry.Type == IAPsType.Video,
        };
        var rewards = GetRewards(entry.Uid);
        (var items, var quantity) = ModernShopBaseCellView.Data.Split(rewards);
        data = data with { Items = items, Quantity = quantity };
        // Drawn anew each time the cell is built, so reopening the rubric replaces the earlier
        // draw.
        if (place.Type == TypeModernShopCell.RandomSmall)
            DrawRandomReward(rewards);

        // The small types take the icon of their first item, so their entries need at least one
        // reward. The random cell is given no items, which keeps the draw from its data. Types
        // without an arm give no cell, and neither does the free superbox while it is not offered.
        var cell = place.Type switch
        {
            TypeModernShopCell.Small => Made<ModernShopSmallCellView>(data with { Icon = data.Items[0].Icon }),
            TypeModernShopCell.SmallFree => Made<ModernShopSmallCellView>(
                data with
                {
                    Icon = data.Items[0].Icon,
                    BlockingTimer = VideoCooldown,
                }
            ),
            TypeModernShopCell.RandomSmall => Made<ModernShopSmallCellView>(
                data with
                {
                    Items = [],
                    Quantity = [0],
                    ForVideo = true,
                }
            ),
            TypeModernShopCell.Big => Made<ModernShopBigCellView>(data),
            TypeModernShopCell.OneItem => Made<ModernShopOneItemCellView>(
                data with
                {
                    BlockingTimer = data.ForVideo ? VideoCooldown : "",
                }
            ),
            TypeModernShopCell.SuperBox => Made<ModerShopSuperBoxCellView>(data),
            TypeModernShopCell.SuperBoxFree when OffersFreeSuperbox => Made<ModerShopSuperBoxCellView>(
                data with
                {
                    IsAlwaysOpen = true,
                }
            ),
            _ => null,
        };
        cell?.Root.Name = entry.Uid;
        // The free superbox has its own handler, so its entry's payment type plays no part in the
        // click.
        cell?.Listen(place.Type == TypeModernShopCell.SuperBoxFree ? OnFreeSuperboxClick : OnCellClick, entry.Uid);
        return cell;
    }

    /// <summary>
    /// The injector makes the view, so its dependencies are in place before the data is set.
    /// Returning the base type lets the arms of the switch above agree.
    /// </summary>
    private static ModernShopBaseCellView Made<T>(ModernShopBaseCellView.Data data)
        where T : ModernShopBaseCellView => Injector.Current.Resolve<T>().MainSet(data);

    private void DrawRandomReward(List<Thing> choices)
    {
        var most = Rng.Pick(choices);
        // The listed quantity is the upper limit: a choice of 10 Plank can give from 1 to 10.
        _thing = most with { Quantity = Rng.RangeInclusive(1, most.Quantity) };
    }
}
