#!/usr/bin/env bash
# Start-up from an empty data folder, three ways: services that answer at once outside a consent region, an ad
# service that never initializes (--ads no-init), and a consent region (LANG=de_DE.UTF-8) whose player accepts on
# the first screen. For each: the loader's lines with their times, when the first scene opened, and what the
# attribution and game-event services wrote. Needs a display (DISPLAY set) or xvfb-run.
set -euo pipefail
cd "$(dirname "$0")/.."
dotnet build src/Skyrung.Desktop -nologo -v q >/dev/null
start() {
  local title=$1 lang=$2 frames=$3; shift 3
  local data; data=$(mktemp -d)
  local run=(dotnet run --no-build --project src/Skyrung.Desktop -- --data-dir "$data" --fixed-step --frames "$frames" "$@")
  if [ -z "${DISPLAY:-}" ]; then run=(xvfb-run -a -s "-screen 0 1280x1024x24" "${run[@]}"); fi
  LANG=$lang "${run[@]}" >"$data/run.log" 2>&1 || { echo "$title: the run failed"; tail -20 "$data/run.log"; return 1; }
  echo "== $title"
  grep -E 'GDPR|did not say|opening |ORDEL SUITE|IsGDPRCountry' "$data/skyrung.log" | sed -E 's/^[0-9-]+ ([0-9:.]+)Z /  \1 /'
  for service in attribution game-events; do
    local file="$data/analytics/$service.jsonl"
    [ -f "$file" ] && echo "  $service: $(python3 -c 'import json,sys; print(", ".join(json.loads(l)["name"] for l in open(sys.argv[1])))' "$file")"
  done
  rm -rf "$data"
}
script=$(mktemp); trap 'rm -f "$script"' EXIT
echo "1.0 tap UserConsentAccept" >"$script"
start "services at once, region US" en_US.UTF-8 60
start "ad service never initializes (--ads no-init), region US" en_US.UTF-8 420 --ads no-init
start "consent region DE, the player accepts after a second" de_DE.UTF-8 150 --script "$script"
