using Tambor.Art;

namespace Tambor;

/// <summary>What makes one backdrop differ from the others.</summary>
/// <param name="Land">The ground behind the station and below the lot.</param>
/// <param name="Paving">The lot on which the vehicles stand; pale, so that they stand out.</param>
/// <param name="Accent">The station's roof and awning.</param>
/// <param name="Litter">Draws one flat thing that lies about on the lot, around the origin.</param>
/// <param name="Furnish">Adds the scenery behind the station and below the lot.</param>
sealed record Theme(
    Color Land, Color Paving, Color Platform, Color Asphalt, Color Accent, Action<MeshBuilder> Litter, Action<Scenery> Furnish);
