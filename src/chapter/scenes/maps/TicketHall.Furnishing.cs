namespace Nubbo.Chapter;

internal sealed partial class TicketHall
{
    private static readonly Palette GreenTile = new()
    {
        Floor = Patterns.Checker(Color.Hex(0xEBDDBB), Color.Hex(0x3C8270), width: 1) with { Gloss = 0.6f },
        Wall = Patterns.Plaster(Color.Hex(0xDCC9A2)),
        Wainscot = Patterns.Tiles(Color.Hex(0x2F9478)),
        Trim = Finish.Glossy(Color.Hex(0xE9D9B4)),
        Frame = Finish.Glossy(Color.Hex(0x27594E)),
        Ceiling = Patterns.Planks(Color.Hex(0xB8B299)),
        Accent = Color.Hex(0xB5453C),
        Light = Color.Hex(0xFFC983),
    };

    private static readonly Palette BackRoom = GreenTile with
    {
        Floor = Patterns.Boards(Color.Hex(0xB98859)),
        Wall = Patterns.Bricks(Color.Hex(0xB9785A)),
        Frame = PierPaints.Walnut,
        Ceiling = Patterns.Planks(PierPaints.Oak),
        Accent = Color.Hex(0x2F7F78),
    };

    private static readonly Palette Parlour = GreenTile with
    {
        Floor = Patterns.Planks(Color.Hex(0xC79A66)),
        Wall = Patterns.Stripes(Color.Hex(0xE6D3AE), Color.Hex(0xD9A591), width: 0.22f),
        Accent = Color.Hex(0x2C5C8F),
    };

    private static readonly Palette Deep = GreenTile with
    {
        Floor = Patterns.Stone(Color.Hex(0x7F98A0)),
        Wall = Patterns.Plates(Color.Hex(0x3F7286)),
        Wainscot = Patterns.Tiles(Color.Hex(0x22675E)),
        Trim = PierPaints.OldBrass,
        Frame = Finish.Iron,
        Ceiling = Patterns.Plates(Color.Hex(0x3B5666)),
        Accent = Theme.Teal,
        Light = Color.Hex(0x8FE0DC),
    };

    private static readonly Palette Deck = GreenTile with
    {
        Floor = Patterns.Planks(Color.Hex(0xA8937A)),
        Wall = Patterns.Planks(Color.Hex(0xC9D3CB)),
        Wainscot = Patterns.Boards(Color.Hex(0x37806F)),
    };

    private void Furnish()
    {
        foreach (var room in (Room[])[_entrance, _hall, _lostProperty, _teaRoom, _gallery, _promenade, _boardwalk, _hut])
        {
            room.Middle.Pendant(range: 12);
            room.Windows(Wall.West);
        }

        _entrance.At(2, 9).Toy();
        _hall.At(2, 2).Toy();
        _teaRoom.At(10, 3).Toy();
    }
}
