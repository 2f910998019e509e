using Tambor.MiniGames;

namespace Tambor.YLPXC;

/// <summary>The game's way home: the carts speak to the host through their listener bridge, so this only takes them home.</summary>
sealed class CartsWayHome() : RewardFacade<CartsWayHome>(DrinkCartsGame.HostId);
