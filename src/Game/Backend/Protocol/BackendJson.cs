using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tavrin.Game.Backend.Protocol;

/// <summary>The backend's JSON: exact member names, unknown members ignored, absent text written as null.</summary>
public static class BackendJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        TypeInfoResolver = JsonTypeInfoResolver.Combine(
            ContentContracts.KeepingDefaults(BackendContracts.Default), new DefaultJsonTypeInfoResolver()),
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>Null for an empty reply; throws <see cref="JsonException"/> for one that doesn't fit the record.</summary>
    public static T? Read<T>(string text) where T : class =>
        string.IsNullOrWhiteSpace(text) ? null : JsonSerializer.Deserialize<T>(text, Options);

    /// <summary>Null for a JSON null; throws <see cref="JsonException"/> for a value that doesn't fit the record.</summary>
    public static T? Read<T>(JsonElement value) where T : class => value.Deserialize<T>(Options);
}
