namespace Mossgrave.Client;

/// <summary>The order in which the paper doll's layers are drawn, for each facing.</summary>
public sealed class PlayerLayerSettings
{
    public sealed record LayerSetting(string name, int sortOrder);

    /// <summary>One facing's orders, indexed by <see cref="PlayerAnimationLayer"/>.</summary>
    public sealed record LayerSettings(string name, List<LayerSetting> settings)
    {
        public int getSortOrder(PlayerAnimationLayer layer) => settings[(int)layer].sortOrder;
    }

    /// <summary>Indexed by <see cref="Direction"/>.</summary>
    public readonly List<LayerSettings> settings = [];

    /// <summary>A layer that is given no order sorts at 0.</summary>
    public PlayerLayerSettings(Dictionary<Direction, Dictionary<PlayerAnimationLayer, int>> sortOrders)
    {
        foreach (var direction in Enum.GetValues<Direction>())
        {
            var orders = sortOrders.GetValueOrDefault(direction) ?? [];
            var layers = new List<LayerSetting>();
            foreach (var layer in Enum.GetValues<PlayerAnimationLayer>())
                layers.Add(new LayerSetting(layer.ToString(), orders.GetValueOrDefault(layer)));
            settings.Add(new LayerSettings(direction.ToString(), layers));
        }
    }

    public LayerSettings getLayerSettings(Direction direction) => settings[(int)direction];
}
