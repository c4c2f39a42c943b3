namespace Kelmoria.Server;

/// <summary>The answer to "/Time": the server's clock in whole Unix seconds.</summary>
sealed record TimeResponse(long timestamp);
