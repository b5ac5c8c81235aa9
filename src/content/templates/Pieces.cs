/*
 * Builds the stations and decorations of a level from their kind. Assemble looks up the
 * PieceShape: a piece without a stand spot and footprint is only shown, while any other becomes a
 * station through AddStation, and then gets its id, stand spot, collider and obstacle. AddStation
 * picks the helper for the kind, and tables go to DiningTable. The plan supplies the room's style
 * and the cooking time. Station and chef numbers are counted per instance, so pieces of one level
 * should come from the same one.
 */
using System.Text.Json;

namespace LumoBistro.Content;

/// <summary>Assembles the stations and decorations of one level, dressed for its room.</summary>
public sealed class Pieces(LevelPlan plan)
{
    /// <summary>
    /// Both the list of kinds offered to the layout tool and the source of each piece's marker.
    /// Kinds left out, such as Sink and Trash, get neither.
    /// </summary>
    static readonly Dictionary<PieceKind, BuildingTypeEnum> LayoutKinds = new()
    {
        [PieceKind.TableWithTwo] = BuildingTypeEnum.TableWithTwo,
        [PieceKind.TableWithFour] = BuildingTypeEnum.TableWithFour,
        [PieceKind.Kitchen] = BuildingTypeEnum.Kitchen,
        [PieceKind.Cola] = BuildingTypeEnum.CokeMachine,
        [PieceKind.OrangeSoda] = BuildingTypeEnum.FantaMachine,
        [PieceKind.Water] = BuildingTypeEnum.WaterMachine,
        [PieceKind.Cake] = BuildingTypeEnum.Cake,
        [PieceKind.Donut] = BuildingTypeEnum.Donuts,
    };

    /// <summary>
    /// DiningTable adds the size to this start, giving tables/, the room's name, and then -two or
    /// -four.
    /// </summary>
    readonly string _tableStyle = $"tables/{FileName(plan.Room)}";
    /// <summary>
    /// Raised before use, so the first station has id 1. Pieces built through LayoutTemplates count
    /// as well.
    /// </summary>
    int _stationCount;
    /// <summary>
    /// Raised after use, so the first kitchen's chef is number 0.
    /// </summary>
    int _chefCount;

    /// <summary>The layout tool's table of templates.</summary>
    public LevelBuilding_So LayoutTemplates() =>
        new([.. LayoutKinds.Select(kind => new BuildingDict(kind.Value, new Template(() => Assemble(kind.Key))))]);

    /// <summary>How a kind or a room is spelt in the art: OrangeSoda is "orange-soda".</summary>
    internal static string FileName(Enum value) => JsonNamingPolicy.KebabCaseLower.ConvertName(value.ToString());

    /// <summary>A piece that is in no scene yet. A kitchen comes without its chef.</summary>
    internal SceneObject Assemble(PieceKind kind, Vector2 at = default)
    {
        var piece = new SceneObject(kind.ToString(), at);
        var shape = PieceShape.Of(kind);
        // Both must be present for a station. Without them the piece gets no collider or obstacle
        // here.
        if (shape is not { StandSpot: { } standSpot, Footprint: { } footprint })
        {
            // The carpet lies on the floor layer and is not made to stand, unlike the other
            // decorations.
            piece.Show($"furniture/{FileName(kind)}", kind == PieceKind.ShoesCarpet ? Layers.Floor : Layers.Room);
            return kind == PieceKind.ShoesCarpet ? piece : piece.Standing();
        }

        var station = AddStation(piece.Standing(), kind);
        station.buildingId = ++_stationCount;
        station.buildingTargetPosition = piece.AddChild("StandSpot", standSpot);
        station._reachedMinDistance = FloorPlan.StationReach;
        station.buildingFeedbacks = piece.AddFeedback(Sounds.Tap, piece.Squash());
        // Two separate shapes: the collider covers the body, the obstacle only the footprint.
        piece.Add(new BoxCollider(shape.Body));
        piece.Add(new Obstacle(footprint));
        if (LayoutKinds.TryGetValue(kind, out var marker)) piece.Add(new BuildingTypeHolder { buildingType = marker });
        return piece;
    }

    BuildingBase AddStation(SceneObject piece, PieceKind kind)
    {
        // Each column seats two, one on the far side and one on the near side, so one column makes
        // a table for two. Tables return early because Furnish shows their sprite itself.
        if (kind == PieceKind.TableWithTwo) return DiningTable.Furnish(piece, _tableStyle, "two", 0);
        if (kind == PieceKind.TableWithFour) return DiningTable.Furnish(piece, _tableStyle, "four", -0.45f, 0.45f);

        piece.Show($"stations/{FileName(kind)}", Layers.Room);
        // Whatever is not named here counts as self-service, so a new station kind needs an arm of
        // its own or a dish in DishCatalogue.
        return kind switch
        {
            PieceKind.Kitchen => AddKitchen(piece),
            PieceKind.Sink => AddSink(piece),
            PieceKind.Trash => AddTrashCan(piece),
            _ => AddSelfService(piece, kind),
        };
    }

    /// <summary>
    /// The chef's figure is made here in any case, but the graph keeps the kitchen in Empty until
    /// IsHiredChef holds.
    /// </summary>
    KitchenTable AddKitchen(SceneObject piece)
    {
        var chef = piece.AddFigure("Chef", new Vector2(-0.5f, 0.7f), Layers.Character, new ChefAnimation(_chefCount++));
        // The mat is where the finished dish goes, so the ready feedback squashes and sparkles
        // there and not on the whole kitchen.
        var mat = piece.AddChild("DishPosition", new Vector2(0.68f, 0.86f)).Scaled(1.15f);
        var kitchen = piece.Add(new KitchenTable
        {
            cookTime = plan.CookTime,
            _dishPosition = mat.Transform,
            chefModel = chef,
            rightSoundFeedbacks = piece.AddFeedback(Sounds.Collect),
            dishReadyFeedbacks = piece.AddFeedback(
                Sounds.Ready, mat.Squash(0.35f), mat.AddBurst("effects/sparkle", default, 4, 0.55f)),
            makingDishFeedbacks = piece.AddFeedback(Sounds.Cook, chef.Squash()),
            clickHand = piece.AddHintHand(new Vector2(0.62f, 0.5f)),
        });
        piece.Add(Graphs.For(kitchen));
        return kitchen;
    }

    static CleanTable AddSink(SceneObject piece) => piece.Add(new CleanTable
    {
        dropFeedbacks = piece.AddFeedback(Sounds.Sink, piece.AddBurst("effects/droplet", new(0, 0.8f), 6, 0.7f)),
        clickHand = piece.AddHintHand(new Vector2(0.1f, 0.6f)),
    });

    static TrashCan AddTrashCan(SceneObject piece)
    {
        piece.Add(new Animator(new LidAnimation()));
        return piece.Add(new TrashCan
        {
            scoreTxtMesh = piece.AddFloatingText(from: 0.8f, to: 1.5f, Palette.Pink),
            dropItemFeedbacks = piece.AddFeedback(Sounds.Trash, piece.AddBurst("effects/puff", new(0, 0.9f), 3, 0.5f)),
            errorSoundFeedbacks = piece.AddFeedback(Sounds.Refusal, piece.Squash(-0.08f)),
        });
    }

    static SelfServiceStation AddSelfService(SceneObject piece, PieceKind kind)
    {
        // Throws if no dish comes from this kind. The checks in DishCatalogue rule that out for
        // the drinks and snacks.
        var dish = DishCatalogue.From(kind);
        var isSnack = kind is PieceKind.Cake or PieceKind.Donut;
        var display = piece.AddChild("Display", new Vector2(0, isSnack ? 0.88f : 1.05f)).Scaled(0.9f);
        display.Show(dish.dishIcon.Name, Layers.Stuff);

        // The type argument gives the two classes a common type, so the steps below serve both.
        var station = piece.Add<SelfServiceStation>(isSnack
            ? new SnackTable { snack = dish.dishPrefab }
            : new WaterVendingMachine { _water = dish.dishPrefab });
        // The id comes from the same setting as the prefab and the icon, so what is shown, handed
        // out and matched agrees.
        station.dishIdNotMadeByKitchen = dish.dishId;
        station.rightSoundFeedbacks = piece.AddFeedback(Sounds.Collect, display.Squash(0.25f));
        return station;
    }
}
