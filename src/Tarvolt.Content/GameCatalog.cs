namespace Tarvolt.Content;

// PENDING(lead)
public static class GameCatalog;
