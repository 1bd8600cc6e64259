#!/usr/bin/env bash
# Publishes self-contained, ReadyToRun builds of the game, each with the third-party notices, as an archive per platform.
#   tools/publish.sh [RID ...]        (default: linux-x64 win-x64 osx-arm64)
# Each build lands in artifacts/publish/velloway-RID/ and is packed beside it (.tar.gz, or .zip for Windows).
set -euo pipefail
cd "$(dirname "$0")/.."
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

rids=("$@")
((${#rids[@]})) || rids=(linux-x64 win-x64 osx-arm64)
out=artifacts/publish

notices() {
  cat THIRD-PARTY-NOTICES.txt
  for licence in assets/fonts/*-OFL.txt assets/art/icons/LICENSE; do
    printf '\n\n---------------------------------------------------------------------------\n%s\n\n' "${licence#assets/}"
    cat "$licence"
  done
}

for rid in "${rids[@]}"; do
  target=$out/velloway-$rid
  echo "== $rid"
  rm -rf "$target"
  # A build per platform in its own output folder, so that publishing never replaces the working build.
  dotnet publish src/Velloway.Desktop -c Release -r "$rid" --self-contained \
    -p:PublishReadyToRun=true -p:AppendRuntimeIdentifierToOutputPath=true \
    -p:CopyOutputSymbolsToPublishDirectory=false -p:PublishDocumentationFile=false \
    -p:PublishReferencesDocumentationFiles=false -o "$target"
  find "$target" -name '*.pdb' -delete
  notices >"$target/THIRD-PARTY-NOTICES.txt"
  cp README.md "$target/README.md"
  (
    cd "$out"
    rm -f "velloway-$rid.tar.gz" "velloway-$rid.zip"
    case $rid in
      win-*) zip -qr "velloway-$rid.zip" "velloway-$rid" ;;
      *) tar -czf "velloway-$rid.tar.gz" "velloway-$rid" ;;
    esac
  )
done
ls -l "$out"
